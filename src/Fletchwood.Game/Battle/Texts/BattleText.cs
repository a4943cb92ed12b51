using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Storage;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Battle;

/// <summary>The battle's interface texts (language ids 3500 on, and the few older ones it shares).</summary>
public static class BattleText
{
    /// <summary>Where the battle's rows wait until they join the language table.</summary>
    public const int Paused = 3500;
    public const int Resume = 3501;
    public const int GiveUp = 3502;
    public const int Restart = 3503;
    public const int Exit = 3504;
    public const int KeepRepeating = 3505;
    public const int ScoreWord = 3506;
    public const int Supplies = 3507;
    public const int RefillVideo = 3508;
    public const int Full = 3509;
    public const int MagicArrows = 3510;
    public const int Settings = 3511;
    public const int Automation = 3512;
    public const int Speed = 3513;
    public const int Camera = 3514;
    public const int Weather = 3515;
    public const int Music = 3516;
    public const int SoundEffects = 3517;
    public const int DamageNumbers = 3518;
    public const int HitEffects = 3519;
    public const int SlowMotion = 3520;
    public const int UseMagicArrows = 3521;
    public const int AutoAttack = 3522;
    public const int AutoSkills = 3523;
    public const int AutoPotions = 3524;
    public const int Graphics = 3525;
    public const int LevelUp = 3526;
    public const int NewItem = 3527;
    public const int LastStage = 3528;
    public const int OpensAt = 3529;
    public const int Rewards = 3530;
    public const int NoRewards = 3531;
    public const int Ready = 3532;
    public const int Wave = 3533;
    public const int On = 3534;
    public const int Off = 3535;
    public const int Low = 3536;
    public const int Medium = 3537;
    public const int High = 3538;
    public const int PotionAt = 3539;

    // Older texts the battle shares.
    public const int Repeat = TextId.Repeat;
    public const int Next = 573;
    public const int Clear = 493;
    public const int Defeat = 2811;
    public const int Potions = TextId.Potions;

    /// <summary>"Score : " before the chest king's damage.</summary>
    public static string Score => Get(ScoreWord) + " : ";

    /// <summary>The text in the current language; the empty text before the tables are up.</summary>
    public static string Get(int id) => LocalisedText.Say(id);

    /// <summary>The face of the current language.</summary>
    public static Engine.Drawing.FontFace Face() => LocalisedText.PlayerFace() ?? Engine.Drawing.FontFace.Main;

    /// <summary>The label shows the text of <paramref name="id"/> once the scene's tables are up.</summary>
    public static Label Say(this Label label, int id)
    {
        // No row has id 0 or below: such an id is a slip in the layout, caught where it is made.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(id);
        label.GameObject.Add(new BattleLabel { Id = id });
        return label;
    }

    /// <summary>The label shows what <paramref name="compose"/> makes once the scene's tables are up.</summary>
    public static Label Say(this Label label, Func<string> compose)
    {
        label.GameObject.Add(new BattleLabel { Compose = compose });
        return label;
    }
}

/// <summary>Fills its label from the language table when it wakes, after the scene's tables have loaded.</summary>
public sealed class BattleLabel : Component
{
    public int Id;

    public Func<string>? Compose;

    protected override void Awake()
    {
        if (GetComponent<Label>() is { } label)
        {
            label.Text = Compose?.Invoke() ?? BattleText.Get(Id);
            label.Face = BattleText.Face();
        }
    }
}
