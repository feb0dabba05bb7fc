namespace Quillon.Field;

/// <summary>Tints for the map, and something to show while they are in use.</summary>
public sealed record ColorSet(Color groundColor, Color roadColor, Color buildingColor, Color waterColor, Color grassColor, Node overlay);

/// <summary>Steps a map through sets of colours, for comparing them.</summary>
public sealed class ColorChanger(MapTemplates templates, IReadOnlyList<ColorSet> colorsets)
{
    int index;

    public void ChangeColor()
    {
        if (colorsets.Count == 0)
            return;

        colorsets[index].overlay.Active = false;
        index = (index + 1) % colorsets.Count;
        var set = colorsets[index];
        set.overlay.Active = true;
        templates[MapLayer.Ground].Tint = set.groundColor;
        templates[MapLayer.Road].Tint = set.roadColor;
        templates[MapLayer.Building].Tint = set.buildingColor;
        templates[MapLayer.Water].Tint = set.waterColor;
        templates[MapLayer.Park].Tint = set.grassColor;
    }
}
