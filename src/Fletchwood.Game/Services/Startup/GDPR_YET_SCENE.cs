using Fletchwood.Engine.Scenes;
using Fletchwood.Game.Core;
using Fletchwood.Game.Core.Prefs;
using Fletchwood.Game.Core.Scenes;

namespace Fletchwood.Game.Services.Startup;

/// <summary>The router of a player who withdrew consent: back through the consent scene, or on to the normal start.</summary>
public sealed class GDPR_YET_SCENE : Component
{
    public static GDPR_YET_SCENE? instance;

    /// <summary>For a player without consent.</summary>
    public string NextScne = SceneNames.GDPR_DRAVENHOL;

    /// <summary>The normal start.</summary>
    public string NextScne_Agreed = SceneNames.AD;

    /// <summary>The scene routes as soon as it starts; nothing waits for a press.</summary>
    public bool GoAtStart = true;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        if (GoAtStart)
        {
            toscene_go();
        }
    }

    public void toscene_go() =>
        World.LoadScene(this.Prefs().GetInt(PrefKeys.GDPR_COUNTY_AGREE) != 0 ? NextScne_Agreed : NextScne);
}
