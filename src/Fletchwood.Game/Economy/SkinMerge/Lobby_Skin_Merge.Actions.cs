/*
 * Handles the player's input on the merge panel: choosing a rarity or page, filling a merge and
 * carrying it out. Fill copies skin numbers into the page's SkinMix without touching the record;
 * only Mix spends copies, grants results and saves. Changing a tab, or finishing a merge, empties
 * all the merges.
 */
using Fletchwood.Game.Economy.Tracking;
using Fletchwood.Game.Rules.Codes;
using Fletchwood.Game.Services.Social;

namespace Fletchwood.Game.Economy.SkinMerge;

// The tabs, the fills and the merges.
public sealed partial class Lobby_Skin_Merge
{
    private const int ShortText = 218;
    private const int SignInText = 923;
    private const int RefusalStyle = 2;
    /// <summary>
    /// Compared with Source, which is the tab index plus one, so the third rarity tab is the first
    /// to need a sign-in.
    /// </summary>
    private const int FirstSignedInSource = 3;

    public void select_skin_top_2_skin_star(int numb)
    {
        State_UI_SKIN_2_star = numb;
        // Returns to the twenty-copy page because it is the one page tab that SetUI_Tap keeps
        // visible for every rarity.
        State_UI_SKIN_1x_11x = Twenty;
        SetUI();
        this.Sounds()?.AudioPlay_Click(0);
        // Entries must not outlive the rarity they were filled for: Mix works out its results from
        // the current Source, not from the entries.
        toreset_skin_mix();
    }

    public void select_1x_11x_tap(int numb)
    {
        State_UI_SKIN_1x_11x = numb;
        SetUI();
        this.Sounds()?.AudioPlay_Click(0);
        toreset_skin_mix();
    }

    public void to_into_skinmix() => Fill(Four);

    public void to_into_skinmix_44x() => Fill(FortyFour);

    public void to_into_skinmix_20x() => Fill(Twenty);

    public void tomix_skin() => Mix(Four);

    public void tomix_skin_44x() => Mix(FortyFour);

    public void tomix_skin_20x() => Mix(Twenty);

    public void toreset_skin_mix()
    {
        foreach (var mix in Mixes)
        {
            mix.Empty();
        }

        SetUI_Skin_Mix();
    }

    private void Fill(int page)
    {
        if (!LobbyReach.UiActive)
        {
            return;
        }

        var mix = Mixes[page];
        mix.Fill(Source);
        SetUI_Skin_Mix();
        this.Sounds()?.AudioPlay_Click(0);
        // A partial fill stays on show with its count, but the merge remains blocked.
        if (!mix.Ready)
        {
            Refuse(ShortText);
        }
    }

    private void Mix(int page)
    {
        var mix = Mixes[page];
        if (!LobbyReach.UiActive || !mix.Ready)
        {
            return;
        }

        if (Source >= FirstSignedInSource && !this.SignedIn())
        {
            Refuse(SignInText);
            if (mix.Certain)
            {
                SocialManager.instance?.Login_Go();
            }

            return;
        }

        // The copies put in may have gone elsewhere since (a skin's upgrade spends them too).
        if (!mix.StillHeld())
        {
            Refuse(ShortText);
            toreset_skin_mix();
            return;
        }

        // Spend does not check stock, so it must follow the Ready and StillHeld tests; Ready also
        // rules out empty entries, which would be charged to skin 0.
        mix.Spend();
        var results = new int[mix.Results];
        for (var i = 0; i < results.Length; i++)
        {
            // From source 2, a certain merge gives rarity 3; otherwise each result makes its own
            // roll, whose value is added to 2.
            var rarity = mix.Certain ? Source + 1 : Source + LobbyReach.Rules.Get_Skin_Mix_Success(Source);
            results[i] = LobbyReach.Rules.Get_Skin_Index_By_Rare(rarity);
            Grant(results[i]);
        }

        TrackingManager.instance?.TRK_MERGE_SKIN();
        LobbyReach.Save();
        if (results.Length == 1)
        {
            this.Messages()?.Msg_Get_Skin(results[0]);
        }
        else
        {
            this.Messages()?.Msg_Get_Skin_11X(results);
        }

        // The entries still name the copies just spent, so they are cleared to make the merge not
        // ready again.
        toreset_skin_mix();
        this.Sounds()?.AudioPlay_Click(0);
    }

    /// <summary>A skin not yet owned becomes owned; an owned one gains a spare copy.</summary>
    private static void Grant(int skin)
    {
        var r = LobbyReach.Record;
        if (r.Skin_Bool[skin])
        {
            r.Skin_Have[skin] += 1;
        }
        else
        {
            r.Skin_Bool[skin] = true;
        }
    }

    private void Refuse(int text) => this.Messages()?.SystemMessage(LobbyReach.Text(text), RefusalStyle);
}
