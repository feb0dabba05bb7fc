using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon;

/// <summary>The picture that explains the menu, fetched when its screen starts. Give it a size.</summary>
public sealed class HelpPageMenuInitializer(QLServer server) : Widget
{
    protected override void Start() =>
        Add(new RemotePicture(server, ImageFit.Contain).Fill()).Load("resources/help_menu.png", cached: false, server.OnError);
}
