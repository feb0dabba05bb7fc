using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>One cat of the list: its icon, name and level, or a silhouette and "???" while it is not the player's.</summary>
public sealed class CharacterCellUI : Button
{
    const float IconSize = 150;

    readonly CatIcon thumbnail;
    readonly Label name = Labels.Strong().Centered();
    readonly Label level = Labels.Caption().Lines(1);
    readonly Badge levelMax = new("Max", Palette.Reward);
    readonly Badge newUI = Badge.New();

    public CharacterCellUI(CatArt art)
    {
        thumbnail = new CatIcon(art) { Fit = ImageFit.Contain, TakesHits = false }.Sized(IconSize);
        var stage = new Box(Palette.Well, Box.Round) { thumbnail }.Sized(IconSize).Aligned(Align.Center);
        var levels = new Row(Space.Tiny, justify: Align.Center) { level, levelMax }.Tall(Badge.New().MinSize.Y);
        Add(new Card(Space.Tiny, Align.Center) { stage, name, levels }.Padded(Space.Small));
        Add(newUI);
    }

    /// <summary>The cat's master id, or 0 for a cat that is not the player's.</summary>
    public int catID { get; private set; }

    public string CatName => name.Text;

    public void Setup(CatParameters param, string name, bool isLevelMax, bool isNew)
    {
        catID = param.MasterID;
        this.name.Text = name;
        level.Text = $"Lv{param.Level}";
        levelMax.Active = isLevelMax;
        newUI.Active = isNew;
    }

    public void SetupAsEmptyCell()
    {
        catID = 0;
        name.Text = "???";
        level.Text = "";
        levelMax.Active = newUI.Active = false;
    }

    public void CheckedNew() => newUI.Active = false;

    /// <summary>Only a cat of the player's is reported.</summary>
    public void SetOnClickStream(Observer<int> observer) =>
        Clicked.Where(_ => catID != 0).Select(_ => catID).Subscribe(this, observer.OnNext);

    public void SetThumbnail(int masterId, bool asSilhouette) => thumbnail.Show(masterId, asSilhouette);
}
