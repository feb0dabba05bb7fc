/*
 * Lays out the settings page and exposes its controls, while Setting supplies their behaviour. The
 * property initialisers create the controls before the constructor body runs, so the body can
 * place them in sections. Section and Line give the parts a common shape.
 */
using Solvane.Engine.UI;
using static Quillon.TextParameterTable;

namespace Quillon.UI;

/// <summary>The settings page.</summary>
sealed class SettingView : Page
{
    public SettingView(string userName, SNSLinkButton snsLinkButton) : base(setting, Icons.Settings)
    {
        // Must be set before Content is built, because the last column reads the property.
        SnsLinkButton = snsLinkButton;
        Content = new Column(Space.Large)
        {
            Section(account, new Card { Line(Icons.Cats, Labels.Heading(userName).Lines(1), SignOutButton) }),
            Section(notification, new Card(Space.Tiny)
            {
                Line(Icons.Music, Labels.Strong(sound), playBackBGM),
                new Divider(),
                Line(Icons.Sound, Labels.Strong(se), playBackSE),
            }.Padded(Space.Medium, Space.Tiny)),
            new Column(Space.Small) { HelpButton, ContactButton, SupportButton, SnsLinkButton, LicenseButton },
        };
        // Added to the page itself and not to Content, so that it covers the whole page when
        // Setting switches it on during sign-out.
        Add(block);
    }

    public Switch playBackBGM { get; } = new() { Name = nameof(playBackBGM) };

    public Switch playBackSE { get; } = new() { Name = nameof(playBackSE) };

    public Button HelpButton { get; } = Buttons.Entry(Icons.Help, helpCenter);

    public Button ContactButton { get; } = Buttons.Entry(Icons.Megaphone, supportPage);

    public Button SupportButton { get; } = Buttons.Entry(Icons.Flag, criticalIssue);

    public Button LicenseButton { get; } = Buttons.Entry(Icons.Info, about);

    public SNSLinkButton SnsLinkButton { get; }

    public Button SignOutButton { get; } = Buttons.Plain(signout).Compact();

    public InputBlocker block { get; } = new();

    static Column Section(string title, Widget content) =>
        new(Space.Tiny) { Labels.Strong(title).Tinted(Palette.QuietInk).Padded(Space.Tiny, 0), content };

    /// <summary>
    /// The caption is the flexible part of the row, so it takes up the width that the icon and the
    /// control leave over.
    /// </summary>
    static Row Line(string icon, Label caption, Widget control) => new(Space.Small) { new Icon(icon), caption.Flexible(), control };
}
