namespace QL.DebugOnly;

// Overlays that a developer's build would fill; this build keeps their places in the test scenes and shows nothing.

public sealed class AssetBundleDebugUI : Solvane.Engine.Node;

public sealed class CPUGauge : Solvane.Engine.Node;

public sealed class DebugUI : Solvane.Engine.Node;

public sealed class FPSCounter : Solvane.Engine.Node;
