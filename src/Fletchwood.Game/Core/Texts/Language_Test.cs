using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Core.Texts;

/// <summary>Developer switch: starts the scene in one of the first four languages.</summary>
public sealed class Language_Test : Component
{
    public enum TestMode_Language
    {
        English = 0,
        Korean = 1,
        Janpan = 2,
        Chianese = 3,
    }

    public bool TestMode;

    public TestMode_Language Language_;

    protected override void Awake()
    {
        if (TestMode)
        {
            this.Prefs().SetInt(Languages.PreferenceKey, (int)Language_);
        }
    }
}
