using System.Globalization;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Game.Hunt.Effects;

/// <summary>A plain decimal label for a number; the fight's own numbers use sprite digits.</summary>
public sealed class DamageText_Script : Component
{
    public string Label_DamageTextLabel = "";

    public void SetDamageText(int number) => Label_DamageTextLabel = number.ToString(CultureInfo.InvariantCulture);
}
