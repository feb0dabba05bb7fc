using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon;

/// <summary>The picture that explains the menu, fetched when its screen starts. Give it a size.</summary>
public sealed class HelpPageMenuInitializer(QLServer server) : Picture(ImageFit.Contain)
{
    protected override void Start() => this.Download(server, "resources/help_menu.png");
}
