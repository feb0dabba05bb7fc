using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>The picture that explains the field's menu, on a sheet of its own.</summary>
public sealed class HelpSheet : BottomSheet
{
    public HelpSheet(Factory<HelpPageMenuInitializer> pictures) : base(TextParameterTable.systemMenuHelp, Icons.Help) =>
        Content = pictures.Create().Fill();
}
