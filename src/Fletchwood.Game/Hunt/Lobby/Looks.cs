using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>Look switching of templates that carry one child per variant.</summary>
public static class Looks
{
    /// <summary>Hides every variant, then shows the one at the index when there is one.</summary>
    public static void ShowOnly(GameObject?[] variants, int index)
    {
        foreach (var v in variants)
        {
            v?.SetActive(false);
        }

        if (index >= 0 && index < variants.Length)
        {
            variants[index]?.SetActive(true);
        }
    }
}
