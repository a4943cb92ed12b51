using Fletchwood.Game.Core.Prefs;

namespace Fletchwood.Game.Core.Scenes;

/// <summary>The logo's fade: out over 2.5 s, a 1.5 s hold, then on to the consent scene or, once consent is given, further.</summary>
public sealed class NextScene_Alpha_Main : SceneFade
{
    public string NextScne_Agreed = SceneNames.AD;

    public NextScene_Alpha_Main()
    {
        TransTime = 2.5f;
        WaitTime = 1.5f;
        NextScne = SceneNames.GDPR_DRAVENHOL;
        ThisType = TYPE.FadeOut;
    }

    protected override string NextAfterWait() =>
        this.Prefs().GetInt(PrefKeys.GDPR_COUNTY_AGREE) != 0 ? NextScne_Agreed : NextScne;
}
