using System.Globalization;
using System.Numerics;
using Fletchwood.Engine.Scenes;
using Fletchwood.Engine.Widgets;
using Fletchwood.Game.Hunt.Combat;

namespace Fletchwood.Game.Hunt.Lobby.Hud;

/// <summary>
/// A floating number or word of the fight, drawn as outlined text in world space: it pops from
/// 1.4 to 1, rises over its life and fades in its last 0.2 s, then removes itself.
/// </summary>
public sealed class FightNumber : Component, IText
{
    private const float PopFrom = 1.4f;
    private const float PopSeconds = 0.12f;
    private const float FadeSeconds = 0.2f;
    private const int Thousand = 1000;
    private const int Million = 1000000;

    /// <summary>World units it rises over its life.</summary>
    public float Rise = 0.75f;

    public float Life = 0.7f;

    /// <summary>Canvas units per world unit of the fight's camera, so the text keeps its canvas size.</summary>
    public float Scale = 1f / 90f;

    /// <summary>A fixed word; a number set later replaces it.</summary>
    public string Word = "";

    /// <summary>Put before a number ("+" for experience).</summary>
    public string Prefix = "";

    private Label? label;
    private Vector3 start;
    private float age;

    public void SetTextData(int GetNumber)
    {
        if (label is not null)
        {
            label.Text = Prefix + Format(GetNumber);
        }
    }

    /// <summary>Thousands separated; from a million on, in thousands with a "K".</summary>
    public static string Format(int n) =>
        n >= Million ? (n / Thousand).ToString("#,0", CultureInfo.InvariantCulture) + "K" : n.ToString("#,0", CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        label = GetComponent<Label>();
        if (label is not null && Word.Length > 0)
        {
            label.Text = Word;
        }
    }

    protected override void Start() => start = Transform.LocalPosition;

    protected override void Update()
    {
        age += Time.DeltaTime;
        var pop = age < PopSeconds ? PopFrom + ((1 - PopFrom) * (age / PopSeconds)) : 1;
        Transform.LocalScale = new Vector3(pop * Scale, pop * Scale, 1);
        Transform.LocalPosition = start + new Vector3(0, Rise * MathF.Min(1, age / Life), 0);
        if (label is not null)
        {
            label.Alpha = Math.Clamp((Life - age) / FadeSeconds, 0, 1);
        }

        if (age >= Life)
        {
            World.Destroy(GameObject);
        }
    }
}
