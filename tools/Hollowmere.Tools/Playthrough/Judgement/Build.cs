using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>A way to fight: what the player wields and memorizes, and so what the player values.</summary>
public sealed record Build(string Name)
{
    public static Build Mixed { get; } = new("default") { AttackSpells = 3, Summons = 1 };

    public static IReadOnlyList<Build> All { get; } =
    [
        Mixed,
        new("elements") { AttackSpells = 3, OnlyElements = true },
        new("summons") { AttackSpells = 2, Summons = 3 },
        new("weapon")
        {
            AttackSpells = 2,
            ChangesShape = true,
            SpellShare = 0.25f,
            Weapons = [ItemType.Sword, ItemType.Axe, ItemType.Blunt],
        },
        Mixed with { Name = "idle", LastChange = "ShoreQuest0" },
    ];

    public IReadOnlyList<ItemType> Weapons { get; private init; } = [ItemType.Staff, ItemType.Wand];

    public int AttackSpells { get; private init; }

    public int Summons { get; private init; }

    public bool OnlyElements { get; private init; }

    public bool ChangesShape { get; private init; }

    /// <summary>How much of the hero's own damage should come from spells. The rest is the weapon's.</summary>
    public float SpellShare { get; private init; } = 0.85f;

    /// <summary>Whether the player still bothers to change equipment and spells.</summary>
    public bool Adapts => LastChange is null || !Knowledge.IsDone(LastChange);

    /// <summary>The quest after which this player changes nothing more.</summary>
    private string? LastChange { get; init; }
}
