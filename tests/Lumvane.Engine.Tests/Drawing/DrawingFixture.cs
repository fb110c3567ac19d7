namespace Lumvane.Engine.Tests.Drawing;

/// <summary>A 540×960 game with one fitted canvas, on which two units make a pixel.</summary>
public abstract class DrawingFixture : IDisposable
{
    protected static readonly Color Red = Color.Hex(0xFF0000);
    protected static readonly Color Blue = Color.Hex(0x0000FF);

    protected readonly Driver driver = Driver.Empty();
    protected readonly SceneObject screen = Scenes.Add(new SceneObject("Screen") { new Canvas(), new CanvasFitter() });

    public void Dispose()
    {
        driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Image Square(Color color, float side = 200) => new Image { Color = color }.Sized(side);

    /// <summary>What is drawn at a point given in canvas units from the middle.</summary>
    protected Color Seen(float x = 0, float y = 0) => driver.ColorAt(OnScreen(x, y));

    protected Graphic? Hit(float x = 0, float y = 0) => Renderer.HitTest(OnScreen(x, y));

    protected Vector2 OnScreen(float x, float y) => Camera.Main!.WorldToScreen(screen.ToWorld(new Vector2(x, y)));
}
