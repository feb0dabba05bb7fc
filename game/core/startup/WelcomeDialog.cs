/*
 * Builds a dialog with a greeting, a card of controls and a start button. The constructor fills it
 * through three helpers: Control makes a row of icon, action and inputs, while Gesture and Keycap
 * draw the inputs. The button has no handler here; StartUp subscribes to it, dismisses the dialog
 * and waits until it is destroyed.
 */
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>Greets a new device and shows how the game is played at a desk.</summary>
public sealed class WelcomeDialog : Dialog
{
    const float KeySize = 48;
    const float KeyCorner = 12;

    public WelcomeDialog()
    {
        Title = "テッサリーへようこそ！";
        Content = new Column(Space.Medium)
        {
            Labels.Body("まちを歩いてネコスポットの鈴を鳴らし、\nネコたちとなかよくなりましょう。").Centered(),
            new Card(Space.Small)
            {
                Control(Icons.Walk, "歩く", Keycap("W"), Keycap("A"), Keycap("S"), Keycap("D"), Labels.Caption("/"), Keycap("矢印")),
                Control(Icons.Boost, "走る", Keycap("Shift"), Labels.Caption("を押しながら")),
                Control(Icons.Compass, "見回す", Gesture(Icons.Mouse, "ドラッグ")),
                Control(Icons.Map, "ズーム", Gesture(Icons.Wheel, "ホイール")),
                Control(Icons.Paw, "タップ", Gesture(Icons.Mouse, "クリック")),
                Control(Icons.Back, "もどる", Keycap("Esc")),
            },
            StartButton,
        };
    }

    /// <summary>
    /// The initializer runs before the constructor's body, so the button exists when Content takes
    /// it in.
    /// </summary>
    public Button StartButton { get; } = Buttons.Primary("はじめる");

    static Row Control(string icon, string action, params Widget[] how) =>
        new(Space.Tiny) { new Icon(icon).Inset(new Insets(Right: Space.Tiny)), Labels.Strong(action).Flexible(), how };

    static Row Gesture(string icon, string name) => new(Space.Tiny) { new Icon(icon), Labels.Body(name) };

    /// <summary>
    /// KeySize is a minimum: a single letter such as W still gets 48, while a longer name can widen
    /// its cap.
    /// </summary>
    static Box Keycap(string name) => new Box(Palette.Well, KeyCorner) { Labels.Number(name, TypeScale.Caption) }
        .Bordered(Palette.Edge, Space.Hairline)
        .Padded(KeyCorner, 0)
        .With(cap => cap.MinSize = new(KeySize));
}
