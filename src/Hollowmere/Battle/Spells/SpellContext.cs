using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>One request to cast: who, at what, and on which terms.</summary>
public readonly record struct SpellContext(BaseUnit Caster, BaseUnit? Target)
{
    public const int NoSlot = int.MaxValue;

    public Vector2 Position { get; init; }
    public TargetingType TargetType { get; init; }

    /// <summary>The loadout slot that the cast comes from, which becomes the priority of its summons.</summary>
    public int MemorizeSlotIndex { get; init; } = NoSlot;

    public bool DisableSummonEssenceRefund { get; init; }
    public bool TemporaryShapeChange { get; init; }

    /// <summary>The cast comes from an enchant, and draws on only part of the caster's spell power.</summary>
    public bool EnchantProc { get; init; }

    /// <summary>The point that the cast is aimed at.</summary>
    public Vector2 Aim => TargetType == TargetingType.Unit && Target is not null ? Target.Position : Position;
}
