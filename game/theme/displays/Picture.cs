using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A picture that has to be fetched: a spinner at first, then the texture or a broken photo. Give it a size.</summary>
public class Picture : Box
{
    readonly Spinner spinner = new(Icon.Large, Palette.QuietInk);
    readonly Icon broken = new Icon(Icons.BrokenPhoto, Icon.Large).Hidden();
    Texture? owned;

    public Picture(ImageFit fit = ImageFit.Cover, float radius = Space.Corner) : base(Palette.Well, radius)
    {
        Image = Add(new Image { Fit = fit, TakesHits = false }.Fill());
        Add([spinner, broken]);
        (ClipsChildren, TakesHits) = (true, false);
    }

    public Image Image { get; }

    public Texture? Texture => Image.Texture;

    public bool IsLoading => spinner.Active;

    public bool HasFailed => broken.Active;

    public void ShowLoading() => Set(null, isLoading: true);

    public void ShowFailed() => Show(null);

    /// <summary>Shows a texture that someone else disposes. Null is a failure.</summary>
    public void Show(Texture? texture) => Set(texture, isLoading: false);

    /// <summary>Shows a texture and disposes it once it is replaced or the picture is destroyed.</summary>
    public void Take(Texture? texture)
    {
        Show(texture);
        owned = texture == null ? null : Own(texture);
    }

    void Set(Texture? texture, bool isLoading)
    {
        if (texture != owned)
        {
            Release(owned);
            owned = null;
        }
        Image.Texture = texture;
        Color = texture == null ? Palette.Well : Color.Clear;
        (spinner.Active, broken.Active) = (isLoading, texture == null && !isLoading);
    }
}
