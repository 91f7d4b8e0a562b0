namespace Hollowmere.Data;

/// <summary>A unit art kit; its name is a folder in the unit template path.</summary>
public enum UnitAsset
{
    Tessel = 0,
    Mosaik = 1,
}
