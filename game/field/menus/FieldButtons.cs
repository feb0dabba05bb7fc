using Quillon.UI;
using Solvane.Engine.UI;
using static Quillon.TextParameterTable;

namespace Quillon.Field;

/// <summary>The buttons along the bottom edge of the map, each with its caption outlined so that it reads on any street.</summary>
sealed class FieldButtons : Widget
{
    const float MenuButtonSize = 120;
    const float CornerButtonSize = 96;

    /// <summary>Where the menu button's bottom middle stands, above the screen's bottom middle.</summary>
    public static readonly Vector2 MenuPlace = new(0, Space.Huge + Space.Large);

    /// <summary>How high the menu button reaches above the screen's bottom edge.</summary>
    public static readonly float MenuTop = MenuPlace.Y + MenuButtonSize + RaisedButton.Lip;

    /// <summary>Where the progress button's bottom left stands, from the screen's bottom left.</summary>
    public static readonly Vector2 StatsPlace = new(Space.Side, Space.Huge + Space.Large);

    public FieldButtons()
    {
        Add(SystemMenu.At(Anchor.Bottom, 0, Space.Huge));
        Add(StatsMenu.At(Anchor.BottomLeft, Space.Side, Space.Huge));
        Add(RankingPrize.At(Anchor.BottomRight, -Space.Side, Space.Huge));
        this.Fill();
    }

    public CaptionedButton SystemMenu { get; } = new(Icons.Menu, FieldTexts.menu, MenuButtonSize, Palette.Primary);

    public CaptionedButton StatsMenu { get; } = new(Icons.Achievement, systemMenuStats, CornerButtonSize, Palette.Card);

    public CaptionedButton RankingPrize { get; } = new(Icons.Prize, FieldTexts.rankingPrize, CornerButtonSize, Palette.Reward);
}

/// <summary>A round button over its caption, both of which take the tap. Shown and hidden as one.</summary>
sealed class CaptionedButton : Button
{
    const float IconShare = 0.58f;

    public CaptionedButton(string icon, string caption, float size, Color color)
    {
        Name = caption;
        var disc = new RaisedButton(color) { Leader = this, IgnoresPointer = true };
        disc.Sized(size, size + RaisedButton.Lip).Add(new Icon(icon, size * IconShare));
        Add(new Column(Space.Tiny, Align.Center) { disc, Labels.Caption(caption).OverMap().Centered() });
    }

    public Button Button => this;

    public bool Shown
    {
        get => Scale > 0;
        set => Scale = value ? 1 : 0;
    }
}
