/*
 * Gives the rest of the game typed access to its data tables. The set is built from the current
 * assets when the DataManager is constructed, and each property looks its table up in that set by
 * type. The quest code shows the usual ways of use: Find by numeric or string id, with null to be
 * handled when no row matches, or a walk over Entities.
 */
using Hollowmere.Data;

namespace Hollowmere.Core;

public sealed partial class DataManager
{
    /// <summary>
    /// The initializer runs during construction, so Assets.Current has to be usable before the
    /// first access to DataManager. Being get-only, the property keeps this same set for the life
    /// of the instance.
    /// </summary>
    public TableSet Tables { get; } = TableSet.Of(Assets.Current);

    public ItemData ItemTemplate => Tables.Get<ItemData>();
    public RandomBoxData RandomBoxTemplate => Tables.Get<RandomBoxData>();
    public BoxPackageData BoxPackageTemplate => Tables.Get<BoxPackageData>();
    public CraftingData CraftingTemplate => Tables.Get<CraftingData>();
    public GoldShopData GoldShopTemplate => Tables.Get<GoldShopData>();
    public TokenShopData TokenShopTemplate => Tables.Get<TokenShopData>();
    public MarketData MarketTemplate => Tables.Get<MarketData>();
    public EnchantData EnchantTemplate => Tables.Get<EnchantData>();
    public ExpData ExpTemplate => Tables.Get<ExpData>();
    /// <summary>
    /// The quest checks use this table to turn a numeric stage id into the string id that a quest's
    /// MissionTarget holds.
    /// </summary>
    public StageData StageTemplate => Tables.Get<StageData>();
    public StageDropData StageDropTemplate => Tables.Get<StageDropData>();
    public MenuUnlockData MenuUnlockTemplate => Tables.Get<MenuUnlockData>();
    /// <summary>
    /// A row's Id ties it to the player's saved quest record, so changing one cuts that quest off
    /// from its progress. Its StringId is what the drop and event tables refer to.
    /// </summary>
    public QuestData QuestTemplate => Tables.Get<QuestData>();
    /// <summary>
    /// A quest may have several rows here, and each one for the killed monster is rolled
    /// separately.
    /// </summary>
    public QuestDropData QuestDropTemplate => Tables.Get<QuestDropData>();
    /// <summary>
    /// Row order matters: events run from top to bottom, and an earlier row can change the quest
    /// states that a later one tests.
    /// </summary>
    public GameEventData GameEventTemplate => Tables.Get<GameEventData>();
    public DungeonData DungeonTemplate => Tables.Get<DungeonData>();
    public DungeonDifficultyData DungeonDifficultyTemplate => Tables.Get<DungeonDifficultyData>();
    public DungeonDropData DungeonDropTemplate => Tables.Get<DungeonDropData>();
    public DungeonMonsterPoolData DungeonMonsterPoolTemplate => Tables.Get<DungeonMonsterPoolData>();
    public DungeonRewardData DungeonRewardTemplate => Tables.Get<DungeonRewardData>();
    /// <summary>
    /// DayOfWeek has to match the key from GetTodayDayOfWeekKey exactly, as in "Mon", because the
    /// comparison is case-sensitive.
    /// </summary>
    public DungeonRotationData DungeonRotationTemplate => Tables.Get<DungeonRotationData>();
    public DungeonSpireFloorData DungeonSpireFloorTemplate => Tables.Get<DungeonSpireFloorData>();
    public DungeonSpireFloorRewardData DungeonSpireFloorRewardTemplate => Tables.Get<DungeonSpireFloorRewardData>();
    public DungeonSpireMonsterPoolData DungeonSpireMonsterPoolTemplate => Tables.Get<DungeonSpireMonsterPoolData>();
    public CharacterData CharacterTemplate => Tables.Get<CharacterData>();
    public SummonData SummonTemplate => Tables.Get<SummonData>();
    public StatusEffectData StatusEffectTemplate => Tables.Get<StatusEffectData>();
    public OnHitEffectData OnHitEffectTemplate => Tables.Get<OnHitEffectData>();
    public OnDamageDealtEffectData OnDamageDealtEffectTemplate => Tables.Get<OnDamageDealtEffectData>();
    public OnKillEffectData OnKillEffectTemplate => Tables.Get<OnKillEffectData>();
    /// <summary>
    /// Missions name a spell by string id while SpellManager is asked by numeric id, so the quest
    /// code translates through this table in both directions.
    /// </summary>
    public SpellData SpellTemplate => Tables.Get<SpellData>();
    public AwakeningData AwakeningTemplate => Tables.Get<AwakeningData>();
    public AwakeningMaterialData AwakeningMaterialTemplate => Tables.Get<AwakeningMaterialData>();
    /// <summary>
    /// From here on the properties end in Spells instead of Template. The type argument alone picks
    /// the table, so a copied line whose type is left unchanged would return the other property's
    /// table if the two types are compatible.
    /// </summary>
    public SpellSingleDamage SingleDamageSpells => Tables.Get<SpellSingleDamage>();
    public SpellHeal HealSpells => Tables.Get<SpellHeal>();
    public SpellBuff BuffSpells => Tables.Get<SpellBuff>();
    public SpellBolt BoltSpells => Tables.Get<SpellBolt>();
    public SpellShapeChange ShapeChangeSpells => Tables.Get<SpellShapeChange>();
    public SpellSummon SummonSpells => Tables.Get<SpellSummon>();
    public SpellMissile MissileSpells => Tables.Get<SpellMissile>();
    public SpellDamageCircle DamageCircleSpells => Tables.Get<SpellDamageCircle>();
    public SpellMultiDamageCircle MultiDamageCircleSpells => Tables.Get<SpellMultiDamageCircle>();
    public SpellBullet BulletSpells => Tables.Get<SpellBullet>();
    public SpellBulletThorn BulletThornSpells => Tables.Get<SpellBulletThorn>();
    public SpellBulletWave BulletWaveSpells => Tables.Get<SpellBulletWave>();
    public SpellOrbitalDamage OrbitalDamageSpells => Tables.Get<SpellOrbitalDamage>();
    public SpellDotDamageCircle DotDamageCircleSpells => Tables.Get<SpellDotDamageCircle>();
    public SpellFallDamage FallDamageSpells => Tables.Get<SpellFallDamage>();
    public SpellMultiFallDamage MultiFallDamageSpells => Tables.Get<SpellMultiFallDamage>();
    public SpellWaveDotDamageCircle WaveDotDamageCircleSpells => Tables.Get<SpellWaveDotDamageCircle>();
    public SpellMultiDotDamageCircle MultiDotDamageCircleSpells => Tables.Get<SpellMultiDotDamageCircle>();
}
