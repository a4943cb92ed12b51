namespace Fletchwood.Game.Lobby.Panels.Seams;

// What the lobby shell asks of the game around it. Each owner registers itself in World.Services
// by the interface when it wakes; while none is up the shell does without (no sound, no popup, no
// badge that needs it), as a scene lacking that part would.

/// <summary>The lobby hunt as the shell watches it.</summary>
public interface IShellHunt
{
    /// <summary>0 between enemies, 1 a normal enemy out, 2 the boss out, 4 a transition.</summary>
    int State_Battle { get; }

    bool Bool_Boss_Batteing { get; }

    int Now_Stage { get; }

    /// <summary>Stages per map; the boss comes after the last.</summary>
    int MAP_MAX_NUM { get; }
}

/// <summary>The live wallet of the lobby.</summary>
public interface IShellWallet
{
    double Now_Gold();

    int Now_Gem();

    int Now_Ruby();

    int Now_Bcoin();

    int Now_Material(int index_);

    int Now_Box(int index_);

    void Minus_Gold(double minus_gold_);

    void Minus_Gem(int minus_gem_);

    void Minus_Ruby(int n);

    void Minus_Bcoin(int n);
}

/// <summary>The interface sounds.</summary>
public interface IShellSounds
{
    void AudioPlay_Click(int n);
}

/// <summary>The message and popup service.</summary>
public interface IShellMessages
{
    /// <summary>Makes the tutorial popup of that number (0 the first run, 1 to 33 the unlocks).</summary>
    void Msg_Tutorial(int index);

    void SystemMessage(string text, int style);
}

/// <summary>The shop's panels that the shell redraws when it opens them.</summary>
public interface IShellShop
{
    /// <summary>Fills the stat-reset rows.</summary>
    void Setui_Reset_Stat();

    /// <summary>Redraws the potion shop.</summary>
    void SetUI_Potion();
}

/// <summary>The options panel, whose handlers also answer the quit, cloud and review roots.</summary>
public interface IShellOptions
{
    void SetUI_Option();

    /// <summary>Quits the game (the exit question's answer).</summary>
    void toexit();

    /// <summary>Runs the cloud save the player confirmed.</summary>
    void tosave();

    /// <summary>Runs the cloud load the player confirmed.</summary>
    void toload();

    /// <summary>Opens the store page to leave a review.</summary>
    void toreview();
}

/// <summary>The short stat box of the side panel, filled by the hero information.</summary>
public interface IShortStatBox
{
    void SetUI_Infor_Open();
}

/// <summary>The hero's carried potions, by potion index.</summary>
public interface IShellHero
{
    int[] Potion_Have { get; }
}

/// <summary>The rule-book texts the panels show.</summary>
public interface IPanelRules
{
    string GetName_Craft_Eq_By_tap(int tap_);

    string GetName_Craft_Mat_By_tap(int tap_);

    string Get_String_Name_Dungeon(int mode_, int stage_, bool with_stage_);
}
