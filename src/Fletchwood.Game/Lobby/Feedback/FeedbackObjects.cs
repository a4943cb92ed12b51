/*
 * Builds the service objects for one scene and returns them with the message service picked out.
 * Build calls the private helpers in turn; each creates a GameObject, adds its components and
 * fills in their clip names or templates. Where a component needs its AudioSource as a field, the
 * source is added first so that the reference exists. Lobby and battle differ in the music player
 * and in the widget flashes, which are built for the lobby only. The list order is the wake order,
 * so moving an entry changes which service wakes first.
 */
using System.Numerics;
using Fletchwood.Engine.Audio;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Scenes;
using Fletchwood.Game.Lobby.Feedback.CombatTexts;
using Fletchwood.Game.Lobby.Feedback.Flash;
using Fletchwood.Game.Lobby.Feedback.Messages;
using Fletchwood.Game.Lobby.Feedback.Popups;
using Fletchwood.Game.Lobby.Feedback.Sound;
using Fletchwood.Game.Lobby.Feedback.Widgets;

namespace Fletchwood.Game.Lobby.Feedback;

/// <summary>Which scene the feedback services are put in.</summary>
public enum FeedbackScene
{
    Lobby,
    Battle,
}

/// <summary>The feedback objects of a scene, in wake order, and the message service among them.</summary>
public sealed record FeedbackSet(IReadOnlyList<GameObject> Objects, EffectManager Messages);

/// <summary>
/// Puts the feedback services into a scene: messages and popups, sounds and music, the widget
/// flashes (lobby), floating texts and the pick-up strip. Place the objects before the scene's
/// controllers; those call the services only from their first run on.
/// </summary>
public static class FeedbackObjects
{
    /// <summary>The strip's top slot: at the right, under the side buttons.</summary>
    public static readonly Vector2 StripAt = new(268, 275);

    /// <param name="worldCamera">The camera of the fight, over which floating texts are placed (found at first run when none).</param>
    /// <param name="stripAt">Where the pick-up strip stands.</param>
    public static FeedbackSet Build(FeedbackScene scene, Camera? worldCamera = null, Vector2? stripAt = null)
    {
        var messages = Messages();
        var objects = new List<GameObject> { messages.GameObject, Sounds() };
        // Any value other than Lobby gets the battle music. A battle set holds seven objects; a
        // lobby set holds eight, with the flashes in fourth place, right after the music.
        objects.Add(scene == FeedbackScene.Lobby ? LobbyMusic() : BattleMusicPlayer());
        if (scene == FeedbackScene.Lobby)
        {
            objects.Add(Flashes());
        }

        var texts = new GameObject("EffectManager_GamePlay_LUMO");
        texts.Add(new EffectManager_GamePlay_LUMO { Effect_GUI_Text = TextTemplates.FloatingTexts(), Worldcam = worldCamera });
        objects.Add(texts);
        // Only null is replaced by the default slot, so a caller that passes a zero vector really
        // gets the strip at (0, 0).
        objects.Add(TextTemplates.Strip(stripAt ?? StripAt));
        objects.Add(CombatSounds());
        objects.Add(Holders());
        return new FeedbackSet(objects, messages);
    }

    /// <summary>
    /// The audio source and the managers sit on one object. EffectManager is added last and is what
    /// the method returns; Build reaches the object through its GameObject property, so the helper
    /// needs no second result.
    /// </summary>
    private static EffectManager Messages()
    {
        var o = new GameObject("EffectManager");
        var audio = o.Add(new AudioSource());
        o.Add(new EffectManager_Game());
        o.Add(new EffectManager_InGame_VKR());
        return o.Add(new EffectManager
        {
            Audio_This = audio,
            AudioSound_ = ["ui_whoosh"],
            AudioSound_Success = ["ui_success"],
            SFX_Button_Click = ["ui_click"],
            SystemMessageOb = MessageTemplates.SystemMessages(),
            SystemMessage_A_Skill_Text = MessageTemplates.SkillBanner(),
            SYSMSG_ITEMS = MessageTemplates.CurrencyBanners(),
            SystemMessageOb_Gem_Line = MessageTemplates.Line("SystemMessageOb_Gem_Line", "Icon_Gem"),
            SystemMessageOb_Gold_Line = MessageTemplates.Line("SystemMessageOb_Gold_Line", "Icon_Gold"),
            SMSG_Get_Break_Items = MessageTemplates.BreakResult(),
            SMSG_Get_Material = MessageTemplates.MaterialCard(),
            SMSG_Get_Material_FULL = MessageTemplates.PictureNotice("SMSG_Get_Material_FULL"),
            SMSG_Box = MessageTemplates.PictureNotice("SMSG_Box"),
            SCREEN_TOBLACK = ScreenTemplates.Fades(),
            LUMO_WARNING = ScreenTemplates.Warning(),
            LUMO_FAIL = ScreenTemplates.Fail(),
            LUMO_CLEAR = ScreenTemplates.Clear(),
            LUMO_INGAME_GETITEM = RewardTemplates.FoundItem(),
            LUMO_POPUP_CHARGE_POTION = MessageTemplates.RefillNotices(),
            UI_IAP_ADS = RewardTemplates.Promotion(),
            UI_GET_SKIN_1X = ResultTemplates.OneCard("UI_GET_SKIN_1X", goThere: true),
            UI_GET_SKIN_11X = ResultTemplates.Eleven("UI_GET_SKIN_11X", goThere: true),
            UI_GET_EQ_1X = ResultTemplates.OneCard("UI_GET_EQ_1X", goThere: true),
            UI_GET_EQ_11X = ResultTemplates.Eleven("UI_GET_EQ_11X", goThere: true),
            UI_GET_MAT_1X = ResultTemplates.OneCard("UI_GET_MAT_1X", goThere: false),
            UI_GET_MAT_11X = ResultTemplates.Eleven("UI_GET_MAT_11X", goThere: false),
            UI_GET_ITEMPACK = RewardTemplates.PackContents(),
            UI_GET_IAP = RewardTemplates.PackPopups(),
            UI_GET_ITEM_POPUP = RewardTemplates.ItemGot(),
            SMSG_POWER_UPDOWN = MessageTemplates.PowerPopup(),
            Ob_SystemMsg = MessageTemplates.ColouredText(),
        });
    }

    /// <summary>
    /// The sell and equip lists name one clip twice, so entries 0 and 1 sound the same. In
    /// AudioSound_Item the position matters: 0 is the item sound, 1 the gold and 2 the gem.
    /// </summary>
    private static GameObject Sounds()
    {
        var o = new GameObject("EffectManager_Click");
        var audio = o.Add(new AudioSource());
        o.Add(new EffectManager_Click
        {
            Audio_This = audio,
            SFX_Button_Click = ["ui_click"],
            SFX_Button_Error = ["ui_error"],
            SFX_Button_Buy = ["ui_buy"],
            SFX_Button_Sell = ["ui_sell", "ui_sell"],
            AudioSound_Success = ["ui_success"],
            AudioSound_Fail = ["ui_fail"],
            AudioSound_Upgrade = ["ui_upgrade"],
            AudioSound_Equip = ["ui_equip", "ui_equip"],
            AudioSound_Item = ["ui_get_item", "ui_get_gold", "ui_get_gem"],
        });
        return o;
    }

    /// <summary>
    /// Looping is set on the source itself. Both entries of BGM_LOBBY name the same track, so the
    /// choice between them makes no audible difference.
    /// </summary>
    private static GameObject LobbyMusic()
    {
        var o = new GameObject("BGM_MANAGER");
        var audio = o.Add(new AudioSource { Loop = true });
        o.Add(new BGM_MANAGER { thisaudio = audio, BGM_LOBBY = ["music_lobby", "music_lobby"] });
        return o;
    }

    private static GameObject BattleMusicPlayer()
    {
        var o = new GameObject("InGameBgm");
        var audio = o.Add(new AudioSource { Loop = true });
        // The spread makes a new list from BattleTunes.ByMode in the same order, so replacing an
        // entry in the player's list leaves the shared table unchanged.
        o.Add(new InGameBgm { thisaudio = audio, BGM_BATTLE = [.. BattleTunes.ByMode] });
        return o;
    }

    /// <summary>
    /// The three holders are children of the Effects draw root. POS_EFFECT is moved to the pointer
    /// for each flash, and the flash is then handed to POS_UP so that the next move of the anchor
    /// does not drag it along. POS_UP_LUMO takes the ability effects in the same way. The widget
    /// lists are not filled here, because the screens register their own widgets.
    /// </summary>
    private static GameObject Flashes()
    {
        var root = new GameObject("UIEF_W_Script");
        root.Add(new DrawRoot { Layer = DrawLayer.Effects });
        var up = root.AddChild(new GameObject("POS_UP"));
        var lumo = root.AddChild(new GameObject("POS_UP_LUMO"));
        var anchor = root.AddChild(new GameObject("POS_EFFECT"));
        root.Add(new UIEF_W_Script
        {
            POS_UP = up,
            POS_UP_LUMO = lumo,
            POS_EFFECT = anchor,
            UI_EFFECT = WidgetEffects.Finger(),
            LUMO_EFFECT = WidgetEffects.Lumo(),
        });
        return root;
    }

    /// <summary>Attack sounds by number: the shot of each element, then a hit, a critical hit and a miss.</summary>
    private static GameObject CombatSounds()
    {
        var o = new GameObject("CombatSounds");
        // Unlike in the helpers above, this source is not assigned to a field of any component;
        // those added after it are given clip names only.
        o.Add(new AudioSource());
        // The position in SFX_ATTACK is the attack sound number: 0 to 5 are the shots, 6 the hit,
        // 7 the critical hit and 8 the miss. Inserting a name in the middle would shift the sounds
        // after it.
        o.Add(new FxManager_GamePlay
        {
            AudioSound_ = ["potion", "skill", "level_up"],
            SFX_ATTACK = ["shot", "shot_fire", "shot_water", "shot_leaf", "shot_light", "shot_dark", "hit", "hit_critical", "miss"],
        });
        o.Add(new InGameEFManager { SFX_EF = ["hit", "hit_critical", "miss", "hurt", "enemy_die", "coin"] });
        o.Add(new EffectManager_GamePlay { AudioSound_ = ["enemy_die", "coin"] });
        o.Add(new EffectSound_Game { AudioSound_ = ["hit"] });
        o.Add(new EffectSound_Game2 { AudioSound_ = ["hurt"] });
        o.Add(new SfxManager_InGame_VKR { AudioSound_ = ["coin"] });
        return o;
    }

    /// <summary>
    /// These components are added with their default field values, in both kinds of scene.
    /// FeedbackStatics clears the static instance of each.
    /// </summary>
    private static GameObject Holders()
    {
        var o = new GameObject("FeedbackHolders");
        o.Add(new DataBase_Etc());
        o.Add(new FontManager());
        o.Add(new DebugManager());
        return o;
    }
}
