/*
 * Builds sample screens that show the styled widgets side by side, for pictures or for viewing.
 * Screens pairs each name with a function, so nothing is built until a caller asks, and each call
 * gives a fresh canvas. Four entries are whole pages; the other three put a sheet or a dialog
 * through OverMap, which lays it over a backdrop and opens it. The small helpers at the end are
 * shared by these builders. The widgets carry sample text and values and are connected to no game
 * state.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Tools;

/// <summary>Every styled widget, on a few screens.</summary>
public static class WidgetSheet
{
    /// <summary>
    /// One text of two sentences, long enough to wrap, used wherever a body, a caption or a field
    /// needs filling.
    /// </summary>
    const string Story = "ねこは、まちのあちこちでベルの音を待っています。「ネコスポット」をめぐって、なかよくなりましょう。";

    /// <summary>Each screen with a name for its picture. It has settled half a second after it enters a world.</summary>
    public static IReadOnlyList<(string Name, Func<Canvas> Create)> Screens { get; } =
    [
        ("widgets-buttons", ButtonPage),
        ("widgets-controls", ControlPage),
        ("widgets-displays", DisplayPage),
        ("widgets-type", TypePage),
        ("widgets-sheet", () => OverMap(ListSheet())),
        ("widgets-dark-sheet", () => OverMap(MenuSheet())),
        ("widgets-dialog", () => OverMap(Question())),
    ];

    /// <summary>
    /// Buttons of each style, including a disabled one, compact ones and a round one with a badge.
    /// The back button is switched on at the end, once the page and its bar exist.
    /// </summary>
    static Page ButtonPage() => new Page("ボタン", Icons.Paw)
    {
        Content = new Column(Space.Medium)
        {
            Buttons.Primary("ベルをならす", Icons.Bell),
            new Row(Space.Medium) { Buttons.Plain("キャンセル"), Buttons.Agree("はい") },
            new Row(Space.Medium) { Buttons.Reward("うけとる", Icons.Prize), Disabled(Buttons.Primary("送信")) },
            new Row(Space.Small, justify: Align.Center)
            {
                Buttons.Agree("つかう").Compact(),
                Buttons.Plain("コピー", Icons.Copy).Compact(),
                Buttons.Link("くわしく"),
            },
            new Row(Space.Medium, justify: Align.Center)
            {
                Buttons.Round(Icons.Compass),
                Buttons.Round(Icons.Camera, color: Palette.Reward),
                Buttons.Round(Icons.Paw, 128, Palette.Primary),
                Buttons.Round(Icons.Mission).With(button => button.Add(new Badge("3").At(Anchor.TopRight, 4, 4))),
            },
            MenuEntries(onDark: false),
            Buttons.Entry(Icons.Help, "ヘルプ"),
            Buttons.Entry(Icons.Document, "ライセンス"),
        },
    }.With(page => page.Bar.BackButton.Active = true);

    /// <summary>
    /// Inputs in their different states: a tab that cannot be chosen, an empty and a filled field,
    /// switches on and off, and check boxes both alone and grouped.
    /// </summary>
    static Page ControlPage()
    {
        CheckBox[] choices = [new("あさ", isOn: true, round: true), new("よる", round: true)];
        // The group is made only for its effect on the two boxes, so its result is discarded. The
        // same box objects are then placed in the row below; new ones there would not belong to
        // the group.
        _ = new ToggleGroup(choices);
        return new Page("にゅうりょく", Icons.Edit)
        {
            Content = new Column(Space.Medium)
            {
                new Tabs("プロフィール", "デイリー", "実績", "イベント").With(tabs => tabs[3].Interactable = false),
                Fields.Titled("なまえ", Fields.Text("なまえを入力", limit: 12)),
                Fields.Titled("せつめい", Fields.Text(limit: 100, lines: 3).With(field => field.Text = Story)),
                new Card(gap: 0)
                {
                    new Row(Space.Small) { new Icon(Icons.Music), Labels.Strong("BGM").Flexible(), new Switch(isOn: true) },
                    new Divider(),
                    new Row(Space.Small) { new Icon(Icons.Sound), Labels.Strong("効果音").Flexible(), new Switch() },
                    new Divider(),
                    new Row(Space.Small) { new Icon(Icons.Gold), Fields.Slider(value: 0.6f).Flexible() },
                },
                new Row(Space.Large) { new CheckBox("同意する", isOn: true), choices },
            },
        };
    }

    /// <summary>
    /// Widgets that only show something: text, gauges, pictures, badges, spinners and empty states.
    /// The three pictures stand for one that is loaded, one given nothing to show and one marked as
    /// failed.
    /// </summary>
    static Page DisplayPage()
    {
        // Kept in a variable because two widgets need the same object: the column shows the pages,
        // and the dots are built from them to follow which one is in view.
        var pages = new PagedView { new EmptyLook("まだ何もありません"), new EmptyLook("通信できません", Icons.Offline), new Spinner() };
        return new Page("ひょうじ", Icons.Photo)
        {
            Content = new Column(Space.Medium)
            {
                new Card(Space.Tiny)
                {
                    // The card puts heading, body and caption together; the caption alone turns
                    // markup on, so that its number can be coloured and bold.
                    Labels.Heading("三毛猫のミケ"),
                    Labels.Body(Story),
                    Labels.Caption("つぎのレベルまで <color=#C9472F><b>120</b></color>").WithMarkup(),
                    new Gauge(0.65f),
                },
                new Grid(columns: 3, Space.Medium)
                {
                    new ArtPicture("shell/startup-backdrop.svg").Tall(176),
                    new Picture().Tall(176),
                    new Picture().Tall(176).With(picture => picture.ShowFailed()),
                },
                new Row(Space.Small)
                {
                    new Badge("NEW"),
                    new Badge("Max", Palette.Reward),
                    new Gauge(0.3f, Palette.Agree).Flexible(),
                    new Spinner(Icon.Medium, Palette.Agree),
                },
                pages,
                new PageDots(pages),
            },
        };
    }

    /// <summary>The four sizes, and how text wraps, balances, shrinks and gives way to an ellipsis.</summary>
    static Page TypePage()
    {
        // The width that forces the samples in the last card to give way. Two of them get 0.6 of
        // it, which is 180, so that a shorter and a longer text meet the same tight limit.
        const float Narrow = 300;
        const string Long = "ねこまつりのスポットを3か所めぐる";
        return new Page("もじ", Icons.Document)
        {
            Content = new Column(Space.Medium)
            {
                new Card(Space.Tiny)
                {
                    // The number in each sample is part of its text and is not read from the
                    // style, so it has to be changed by hand if a size changes.
                    Labels.Title("タイトル 44"),
                    Labels.Heading("見出し 32"),
                    Labels.Body("本文 26"),
                    Labels.Caption("いちばん小さい文字 22"),
                },
                new Card(Space.Small)
                {
                    Labels.Body(Story),
                    new Divider(),
                    Labels.Body(Story).Centered(),
                    new Divider(),
                    Labels.Body("しばらくお待ちください。\nネコスポットがクールダウン中です。").Centered(),
                },
                new Card(Space.Small, Align.Center)
                {
                    Labels.Caption(Long).Wide(Narrow),
                    Labels.Strong("ネコスポット申請").Wide(Narrow * 0.6f),
                    Labels.Strong("ネコスポットを申請しよう").Wide(Narrow * 0.6f),
                },
            },
        };
    }

    /// <summary>
    /// A sheet with tabs over a scrolling list of missions. It is returned closed; OverMap opens
    /// it.
    /// </summary>
    static BottomSheet ListSheet()
    {
        (string Icon, string Text)[] missions =
        [
            (Icons.Bell, "ベルを5回ならそう"),
            (Icons.Cats, "ねことなかよくなろう"),
            (Icons.Walk, "1キロあるこう"),
            (Icons.Review, "スポットを審査しよう"),
        ];
        var list = new ScrollList();
        // The four missions are listed twice, which makes eight cards, enough to scroll. The index
        // runs over all eight, so the two copies of a mission differ in gauge and button.
        list.Show(missions.Concat(missions).Select((mission, index) => new Card
        {
            new Row(Space.Medium)
            {
                // The first Icon is the tuple's field, the second the widget class that holds the
                // sizes.
                new Icon(mission.Icon, Icon.Large),
                new Column(Space.Tiny) { Labels.Strong(mission.Text), new Gauge(1 - index / 5f) }.Flexible(),
                Buttons.Reward("うけとる").Compact().With(button => button.Interactable = index == 0),
            },
        }));
        var content = new Column(Space.Small) { new Tabs("デイリー", "実績"), list };
        return new BottomSheet("ミッション", Icons.Mission) { Content = content };
    }

    /// <summary>
    /// The dark variant of a sheet, sized to its content. The dark setting is passed to the menu
    /// entries and the card separately, and each label is marked for it too, so a new child here
    /// needs the same.
    /// </summary>
    static BottomSheet MenuSheet() => new("メニュー", dark: true, fitsContent: true)
    {
        Content = new Column(Space.Large)
        {
            MenuEntries(onDark: true),
            new Card(Space.Tiny, dark: true) { Labels.Strong("おしらせ").OnDark(), Labels.Caption(Story).OnDark() },
        },
    };

    /// <summary>
    /// A dialog with a title, centred text and two answers. The buttons have no action, since only
    /// their look matters here.
    /// </summary>
    static Dialog Question() => new()
    {
        Title = "かくにん",
        Content = new Column(Space.Large)
        {
            Labels.Body(Story).Centered(),
            new Row(Space.Medium) { Buttons.Plain("いいえ"), Buttons.Primary("OK") },
        },
    };

    /// <summary>
    /// Shared by the light button page and the dark menu sheet. Each call builds a new grid, so the
    /// two screens never hold the same widgets.
    /// </summary>
    static Grid MenuEntries(bool onDark) => new(columns: 3, Space.Medium)
    {
        Buttons.Menu(Icons.Cats, "ねこ", onDark).With(button => button.Add(Badge.New().At(Anchor.TopRight, -Space.Tiny))),
        Buttons.Menu(Icons.Shop, "ショップ", onDark),
        Buttons.Menu(Icons.Wallet, "ウォレット", onDark),
    };

    /// <summary>
    /// Returns the button it was given, so that it can be written in place inside a row.
    /// </summary>
    static Button Disabled(Button button) => button.With(it => it.Interactable = false);

    /// <summary>
    /// Stands in for the field behind an overlay, with a backdrop picture, two chips and a heading
    /// along the top. It accepts both sheets and dialogs, as both are overlays.
    /// </summary>
    static Canvas OverMap(Overlay overlay)
    {
        var canvas = new Canvas
        {
            new Image("shell/startup-backdrop.svg") { Fit = ImageFit.Cover }.Fill(),
            new Row(Space.Small)
            {
                new Chip("12,480", Icons.Gold),
                new Chip("Lv 7", color: Palette.Agree),
                Labels.Heading("はれ").OverMap(),
            }.DockTop(Space.Large),
            overlay,
        };
        // Opened after it has been added to the canvas, and before the canvas is handed to the
        // caller, so each screen starts with its overlay open.
        overlay.Open();
        return canvas;
    }

    /// <summary>
    /// A picture that shows a bundled asset, given by its path.
    /// </summary>
    sealed class ArtPicture(string asset) : Picture
    {
        /// <summary>
        /// The texture is fetched through World, so this is done on waking rather than in the
        /// constructor, when the picture has not yet been placed in a world.
        /// </summary>
        protected override void Awake() => Show(World.Assets.Texture(asset));
    }
}
