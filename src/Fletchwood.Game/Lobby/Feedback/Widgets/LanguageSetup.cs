using System.Globalization;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core.Texts;

namespace Fletchwood.Game.Lobby.Feedback.Widgets;

/// <summary>The face of each language index 0 to 9.</summary>
public sealed class FontManager : Component
{
    public static FontManager? Instance;

    public FontFace[] Font_UI = [.. LanguageFonts.Font_UI];

    protected override void Awake() => Instance = this;
}

/// <summary>Switches number and text formatting to Russian when asked, and says which culture is in force.</summary>
public sealed class Dravenhol_Culture : Component
{
    public bool Bool_Ru;

    protected override void Start()
    {
        if (Bool_Ru)
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ru-RU");
        }

        World.Log.Info("LAN:" + CultureInfo.CurrentCulture.EnglishName);
    }
}
