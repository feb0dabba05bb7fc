using Solvane.Engine.UI;

namespace Quillon.Tests.Engine;

/// <summary>A world with one canvas, and the hands and eyes to try it with.</summary>
public abstract class UITest : IDisposable
{
    private protected readonly TestWorld test;

    protected UITest(Assets? assets = null)
    {
        test = new TestWorld(assets);
        Canvas = test.Add(new Canvas());
    }

    protected Canvas Canvas { get; }

    protected Input Input => test.World.Input;

    protected List<string> Log { get; } = [];

    public void Dispose() => test.Dispose();

    protected static void AssertRect(Rect expected, Widget widget)
    {
        var actual = widget.ScreenRect;
        var error = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Size, actual.Size);
        Assert.True(error < 0.1f, $"It lies at {actual}.");
    }

    protected static Box Block(float width, float height) => new Box(Color.Black).Sized(width, height);

    protected T Show<T>(T widget) where T : Widget
    {
        Canvas.Add(widget);
        test.Step();
        return widget;
    }

    /// <summary>A button that writes its name into the log when it is clicked.</summary>
    protected Button Logging(string name, float side = 100) =>
        new Button().Sized(side).With(button => button.Clicked.Subscribe(button, () => Log.Add(name)));

    protected void Tap(Widget widget) => Tap(widget.ScreenRect.Center);

    protected void Tap(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
        test.Step();
    }

    /// <summary>Moves by one step a frame, and rests for some frames before letting go.</summary>
    protected void Drag(Vector2 from, Vector2 step, int steps, int rest = 0)
    {
        Input.PointerDown(from);
        for (var i = 1; i <= steps; i++)
        {
            Input.PointerMove(from + step * i);
            test.Step();
        }
        test.Step(rest);
        Input.PointerUp(from + step * steps);
        test.Step();
    }

    /// <summary>Holds the keys down in order, then lets them all go.</summary>
    protected void Press(params Key[] chord)
    {
        Array.ForEach(chord, Input.KeyDown);
        Array.ForEach(chord, Input.KeyUp);
        test.Step();
    }

    /// <summary>What is drawn at a point of the screen, over nothing.</summary>
    protected Pixel PixelAt(Vector2 point)
    {
        using var texture = Texture.Paint(1, 1, canvas =>
        {
            canvas.Translate(-point.X, point.Y - Screen.Height);
            test.World.UI.DrawScreen(canvas);
        });
        return texture.ReadPixels()[0];
    }
}
