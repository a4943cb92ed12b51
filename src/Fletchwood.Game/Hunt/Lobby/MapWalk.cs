using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Lobby;

/// <summary>
/// The walk between maps: while the hero walks, every layer scrolls back at its own share of the
/// walking speed (far layers slower), and on arrival the layers start over.
/// </summary>
public sealed class MapWalk : Component
{
    /// <summary>World units a second at parallax 1.</summary>
    public float Speed = 2.5f;

    public readonly List<(Transform Layer, float Parallax)> Layers = [];

    public bool Walking;

    private readonly List<float> starts = [];

    /// <summary>A new map: every layer back to where it began.</summary>
    public void Arrive()
    {
        for (var i = 0; i < Layers.Count && i < starts.Count; i++)
        {
            var t = Layers[i].Layer;
            t.LocalPosition = t.LocalPosition with { X = starts[i] };
        }
    }

    protected override void Start()
    {
        foreach (var (layer, _) in Layers)
        {
            starts.Add(layer.LocalPosition.X);
        }
    }

    protected override void Update()
    {
        if (!Walking)
        {
            return;
        }

        var step = Speed * Time.DeltaTime;
        foreach (var (layer, parallax) in Layers)
        {
            layer.Translate(new System.Numerics.Vector3(-step * parallax, 0, 0));
        }
    }
}
