using Fletchwood.Engine.Storage;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Save;
using Fletchwood.Game.Core.State;
using Fletchwood.Game.Hunt.Companions;
using Fletchwood.Game.Hunt.Lobby.Seams;
using Fletchwood.Game.Lobby.Feedback.CombatTexts;
using Fletchwood.Game.Lobby.Feedback.Messages;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>The services around the hunt, each absent until its owner is up.</summary>
public sealed partial class GameScript_ZUV
{
    /// <summary>The lobby root that shows the hunt alone.</summary>
    public const int MainRoot = 0;

    /// <summary>The root of the hero's death.</summary>
    public const int DeathRoot = 6;

    /// <summary>Panels that redraw after every save, in the order they joined.</summary>
    public readonly List<ISaveRefresh> Save_Refreshers = [];

    private IHuntPanels? Panels => this.Neighbour<IHuntPanels>();

    /// <summary>The root shown; the main view while no panel machine is up.</summary>
    private int State_All => Panels?.State_All ?? MainRoot;

    private EffectManager? Messages => this.Neighbour<EffectManager>();

    private ITutorialView? Tutorial => this.Neighbour<ITutorialView>();

    private UI_Manager_Get_Item? Strip => this.Neighbour<UI_Manager_Get_Item>();

    private ILevelUpUnlocks Unlocks => this.Neighbour<ILevelUpUnlocks>() ?? DefaultLevelUpUnlocks.Instance;

    private IHuntTracking? Tracking => this.Neighbour<IHuntTracking>();

    private IHuntSocial? Social => this.Neighbour<IHuntSocial>();

    private static Pet_Script? Pet => Pet_Script.instance is { IsDestroyed: false } pet ? pet : null;

    private IPreferenceStore Prefs => this.Prefs();

    private static DataManager.GameData Record => DataManager.Instance.gameData;

    private static State_Manager? State => State_Manager.Live;

    private static bool UiActive => State is not { UI_ACTIVE: false };

    private void SetBattle(State_Manager.STATE_BATTLE value)
    {
        if (State is { } s)
        {
            s.State_BATTLE_ZUV = value;
        }
    }
}
