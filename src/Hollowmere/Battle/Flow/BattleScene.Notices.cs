using Hollowmere.Data;

namespace Hollowmere.Battle;

// What the battle tells its screens. The rules run the same with nobody listening.
public sealed partial class BattleScene
{
    /// <summary>The hero and the first monsters are on the field.</summary>
    public event Action? OnBattleStarted;

    /// <summary>Carries the name of the result popup. The rewards may be granted later in the same frame.</summary>
    public event Action<string>? OnBattleEnded;

    public event Action<Item>? OnItemDropped;

    /// <summary>Carries the buff and its seconds, which are negative for one without end.</summary>
    public event Action<string, float>? OnBuffShown;

    public event Action<string>? OnBuffHidden;

    /// <summary>Carries the id of the spell that the hero could not cast.</summary>
    public event Action<int>? OnNotEnoughMP;

    /// <summary>Carries the id of the spell that the hero could not cast, and the item that it needs.</summary>
    public event Action<int, string>? OnNotEnoughMaterial;

    public void RaiseOnItemDropped(Item item) => OnItemDropped?.Invoke(item);

    public void CreateBuffIcon(string buff, float duration) => OnBuffShown?.Invoke(buff, duration);

    public void RemoveBuffIcon(string buff) => OnBuffHidden?.Invoke(buff);

    public void ShowNotEnoughMPLog(int spellId) => OnNotEnoughMP?.Invoke(spellId);

    public void ShowNotEnoughMaterialLog(int spellId, string materialStringId) =>
        OnNotEnoughMaterial?.Invoke(spellId, materialStringId);
}
