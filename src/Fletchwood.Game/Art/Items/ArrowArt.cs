using Fletchwood.Engine.Drawing;
using Fletchwood.Game.Art.Compose;
using Fletchwood.Game.Rules.Codes;

namespace Fletchwood.Game.Art.Items;

/// <summary>
/// Arrows: head x fletching x ramps x tier. Head and fletching step with the number, so neighbours
/// differ; the ramps move on every twelve. Arrow 0 is the empty quiver slot. The same arrow flies
/// in the fight ("shot_" + n) with a trail in its element's colour.
/// </summary>
public sealed class ArrowArt(ArtLibrary lib, ItemLooks looks)
{
    public const int Kind = 2;
    public const int Cap = IndexCaps.Arrow;

    private static readonly string[] Heads = ["leaf", "broad", "barb", "needle", "crescent", "flame"];
    private static readonly string[] Fletches = ["plain", "long", "tri", "round"];
    private static readonly string[] Metals = ["steel", "fire", "water", "leaf", "light", "dark"];
    private static readonly string[] Feathers = ["cream", "red", "snow", "teal", "gold", "violet"];

    public void Register(ArtCatalogue c)
    {
        c.AddRange("arrow", "ar_", 0, Cap, Icon);
        c.AddRange("arrow shot", "shot_", 0, Cap, Shot);
    }

    public SpriteDefinition Icon(int n)
    {
        var doc = SvgDocument.Square(64);
        if (n == 0)
        {
            Draw(doc, 1, Place.At(0, 0, 0.8, -45), "void");
            return Sprites.Of(doc);
        }

        var tier = looks.Tier(Kind, n, Cap);
        if (tier >= 5)
        {
            Markup.Glow(doc, 6, -6, 30, tier >= 6 ? "#FFD75E" : "#FF9AF0", 0.55);
        }

        Draw(doc, n, Place.At(0, 0, 0.8, -45), null);
        if (tier >= 4)
        {
            doc.Add(lib["gems/jewel"], Place.At(-13, 13, 0.7, -45), lib.Paint("gold", "gold", Metals[(n + 2) % Metals.Length]));
        }

        if (tier >= 6)
        {
            doc.Add(lib["fx/sparkle"], Place.At(18, -22, 0.8), lib.Paint("gold"));
            doc.Add(lib["fx/sparkle"], Place.At(-20, 4, 0.5), lib.Paint("gold"));
        }

        return Sprites.Of(doc);
    }

    /// <summary>The arrow in flight, pointing right, with its element's trail behind it.</summary>
    public SpriteDefinition Shot(int n)
    {
        var doc = new SvgDocument(-130, -24, 180, 48);
        var glow = Elements.Glow[ElementOf(n)];
        var id = "trail-" + doc.NextId();
        doc.RawDef($"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"0\"><stop offset=\"0\" stop-color=\"{glow}\" stop-opacity=\"0\"/><stop offset=\"0.6\" stop-color=\"{glow}\" stop-opacity=\"0.75\"/><stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"0.9\"/></linearGradient>");
        doc.Raw($"<path d=\"M24,0Q12,-13 -20,-11Q-70,-6 -126,0Q-70,6 -20,11Q12,13 24,0Z\" fill=\"url(#{id})\"/>");
        Markup.Line(doc, "M-70,-11h-24M-60,12h-36", "#FFFFFF", 2.5, 0.85);
        Markup.Glow(doc, 30, 0, 22, glow, 0.8);
        // Shot 0 is the plain arrow of pets and summons: iron and white, apart from every quiver arrow.
        Draw(doc, Math.Max(1, n), Place.At(-4, 0, 0.8), n == 0 ? "iron" : null);
        return Sprites.Of(doc);
    }

    /// <summary>
    /// The element an arrow shows: the rule book's when it is given, else the one its head's metal
    /// stands for (the metals are in element order), so that trails and heads always agree.
    /// </summary>
    private int ElementOf(int n) => n == 0 ? 0 : looks.Element(Kind, n) is > 0 and var e ? e : MetalOf(n);

    private static int MetalOf(int n) => ((n - 1) / 12 + ((n - 1) % 6)) % Metals.Length;

    private void Draw(SvgDocument doc, int n, Place at, string? only)
    {
        var i = n - 1;
        var head = Heads[i % Heads.Length];
        var fletch = Fletches[i % Fletches.Length];
        var round = i / 12;
        doc.Add(lib["arrows/shaft"], at, lib.Paint("wood"));
        doc.Add(lib["arrows/fletch-" + fletch], at, lib.Paint(only ?? Feathers[round % Feathers.Length]));
        doc.Add(lib["arrows/head-" + head], at, lib.Paint(only ?? Metals[ElementOf(n)]));
    }
}
