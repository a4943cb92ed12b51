using Fletchwood.Game.Kit;

namespace Fletchwood.Game.Screens.Common;

/// <summary>
/// Whether an action is offered for the selected item: not at all (its button hidden), not yet (its
/// button shown but dimmed: a copy or a coin short), or open. The same answer sets the button and
/// guards the handler, so a handler never does what its button would not allow.
/// </summary>
public enum Offer : byte
{
    Hidden,
    Dimmed,
    Open,
}

public static class Offers
{
    /// <summary>Hidden unless <paramref name="shown"/>; then open when affordable, else dimmed.</summary>
    public static Offer When(bool shown, bool affordable = true) => !shown ? Offer.Hidden : affordable ? Offer.Open : Offer.Dimmed;

    public static void Apply(this ActionButton button, Offer offer)
    {
        button.Object.SetActive(offer != Offer.Hidden);
        button.Disabled = offer == Offer.Dimmed;
    }
}
