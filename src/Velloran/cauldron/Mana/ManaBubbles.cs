namespace Lumvane.Velloran.Brewing;

/// <summary>The bubbles of a mana bottle: none in a nearly empty one, and the fuller it is, the higher they rise.</summary>
static class ManaBubbles
{
    const float MinFill = 0.05f;

    /// <param name="allowed">False while something covers the bottle.</param>
    public static void Show(Particles bubbles, float fill, float maxLifeSpeed, bool allowed)
    {
        if (fill < MinFill)
        {
            bubbles.Object.Active = false;
            return;
        }

        bubbles.Object.Active = allowed;
        bubbles.Lifetime = maxLifeSpeed * fill;
    }
}
