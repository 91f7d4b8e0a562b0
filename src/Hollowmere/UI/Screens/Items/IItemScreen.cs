namespace Hollowmere.UI;

/// <summary>A screen that shows what the player owns, and must be redrawn after an action on an item.</summary>
public interface IItemScreen
{
    void UpdateUI();
}
