using System.Globalization;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Economy.Tracking;

/// <summary>The log of the last ten rewards, newest first, kept in preferences "RM_01" to "RM_10".</summary>
public sealed class RewardManager : Component
{
    public const int Entries = 10;

    public static RewardManager? instance;

    public string[] DebugText = new string[Entries];

    /// <summary>The scene's switch of an on-screen copy of the log; this lobby leaves it off and draws none.</summary>
    public bool ShowText;

    /// <summary>Adds an entry dated now; the oldest of ten drops out.</summary>
    public void GetData(string Datastring)
    {
        for (var i = Entries - 2; i >= 0; i--)
        {
            DebugText[i + 1] = DebugText[i];
        }

        var now = this.Clock().GetLocalNow().DateTime.ToString(CultureInfo.CurrentCulture);
        DebugText[0] = "(" + now + ") " + Datastring;
        SaveDataIn_PP();
    }

    public void LoadDataIn_PP()
    {
        for (var i = 0; i < Entries; i++)
        {
            DebugText[i] = this.Prefs().GetString(PrefKeys.RewardLog[i]);
        }
    }

    public void SaveDataIn_PP()
    {
        for (var i = 0; i < Entries; i++)
        {
            this.Prefs().SetString(PrefKeys.RewardLog[i], DebugText[i] ?? "");
        }
    }

    protected override void Start()
    {
        instance = this;
        LoadDataIn_PP();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
