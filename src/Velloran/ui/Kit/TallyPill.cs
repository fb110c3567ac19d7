namespace Lumvane.Subsystem.UI;

/// <summary>The pill behind a count on a button's corner. It shows only while its count does, so a hidden count leaves no empty pill.</summary>
public sealed class TallyPill : Image
{
    public Label? Count { get; set; }

    public override void Draw(DrawContext context)
    {
        if (Count is { Object.Active: true })
            base.Draw(context);
    }
}
