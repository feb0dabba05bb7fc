namespace Solvane;

/// <summary>Marks a setting that holds a layer number. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LayerAttribute : Attribute;
