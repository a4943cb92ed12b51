using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Lobby.Unlocks;

namespace Fletchwood.Game.Scenes.Lobby;

/// <summary>The HUD's pieces that open by level, as the layout builds them for the level locks.</summary>
public sealed class HudUnlockPieces
{
    public GameObject? Arrows;
    public GameObject? PotionBar;
    public GameObject? PotionShopBadge;
    public GameObject? MagicArrows;
    public GameObject? MagicLocked;
    public Label? MagicLevel;
    public GameObject? AutoAttack;
    public GameObject? AutoAttackLocked;
    public Label? AutoAttackLevel;
    public GameObject? AutoBossGo;
    public GameObject? AutoBossLock;
    public Label? AutoBossLevel;
}

/// <summary>
/// Hands the HUD's pieces to the level locks before they first run, and keeps a padlock naming the
/// level where a piece the locks hide will open: the automatic attack and the magic arrows (the
/// latter only on a potion bar that shows).
/// </summary>
public sealed class HudUnlockWiring : Component
{
    public required HudUnlockPieces Pieces { get; init; }

    /// <summary>The shell wakes before the HUD and runs its locks only from the next frame on.</summary>
    protected override void Awake()
    {
        if (Lobby_Unlock_UI_Script.Live is not { } locks)
        {
            return;
        }

        locks.POS_ARROWS = Pieces.Arrows;
        locks.OB_BOT_POTION = Pieces.PotionBar;
        locks.OB_BOT_MAGIC_ARROW = Pieces.MagicArrows;
        locks.BTN_AUTO_ATTACK = Pieces.AutoAttack;
        locks.OB_TOP_AUTO_BOSS_GO = Pieces.AutoBossGo;
        locks.OB_TOP_AUTO_BOSS_LOCK = Pieces.AutoBossLock;
        locks.Label_Auto_Boss_Lv = Pieces.AutoBossLevel;
        locks.RedIcon_PotionShop_In_Battle = Pieces.PotionShopBadge;
    }

    protected override void Start()
    {
        if (Unlock_Lv_Manager.Live is { } levels)
        {
            Pieces.AutoAttackLevel?.Text = Lobby_Unlock_UI_Script.LevelText(levels.BTN_AUTO_ATTACK);
            Pieces.MagicLevel?.Text = Lobby_Unlock_UI_Script.LevelText(levels.LV_MagicArrow_On);
        }
    }

    protected override void LateUpdate()
    {
        Stand(Pieces.AutoAttack, Pieces.AutoAttackLocked);
        Stand(Pieces.MagicArrows, Pieces.MagicLocked);
    }

    private static void Stand(GameObject? piece, GameObject? padlock)
    {
        if (piece is not null)
        {
            padlock?.SetActive(!piece.ActiveSelf);
        }
    }
}
