/*
 * Puts the hero into the scene and ties what happens to it to sounds, icons, the header and
 * enchant procs. Create builds and registers it, and a later StartAction sets the spell, cooldown
 * and duration routines going. The battle overrides let the base class handle a hit first and then
 * add what only the hero has. Changes of health and mana both end in RefreshPlayerInfo, which
 * redraws the whole header.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using static Hollowmere.Core.GameConstants;

namespace Hollowmere.Battle;

/// <summary>The hero, in battle and on show in the lobby.</summary>
public sealed partial class Player : BaseUnit
{
    public const string TemplatePath = "Unit/Player";

    private const float HitParticleScatter = 0.3f;

    public Template? hitParticle;

    /// <summary>The equipment layers of the current figure; a shape without them keeps its own look.</summary>
    public PlayerCustomizationManager? playerCustomizationManager { get; private set; }

    protected override AudioManager.SFX? AttackSound => AudioManager.SFX.PlayerAttack;

    protected override AudioManager.SFX? DeathSound => AudioManager.SFX.PlayerDead;

    private static UserData Save => DataManager.Instance.userData;

    /// <summary>Makes the game's hero, dressed and with its stats, but not yet acting.</summary>
    public static Player Create(Template template, Vector2 position)
    {
        var player = template.Create(position).GetOrAdd<Player>();
        GameManager.Instance.player = player;
        player.team = Team.Player;
        player.character = PLAYER_DEFAULT_SHAPE;
        player.Setup();
        // Gives the header essence to show before any battle. StartAutoSpell sets it to the seed
        // again when the action starts.
        player.InitEssence();
        player.RefreshPlayerInfo();
        return player;
    }

    public override void StartAction()
    {
        base.StartAction();
        StartAutoSpell();
        StartCooldownRoutine();
        StartDurationRoutine();
    }

    public override void OnDamage(int newDamage, Vector2 hitPoint, Vector2 hitNormal, BaseUnit? attacker)
    {
        base.OnDamage(newDamage, hitPoint, hitNormal, attacker);
        // Checked after the base call, so a hit that leaves the hero dead gets no hit sound,
        // dungeon count or proc, and neither does one that lands while the battle gate is closed.
        if (dead || !IsBattleGateOpen)
            return;

        AudioManager.Instance.PlaySFX(AudioManager.SFX.PlayerHit);
        BattleScene.Instance?.RegisterDungeonPlayerHit();
        // The proc is aimed at the hero's own target, which need not be the attacker.
        SpellManager.Instance.TryTriggerEnchantOnEvent(EnchantType.OnHitCast, this, targetUnit);
    }

    public override void AddBuff(string buff, float duration, Template? activeVFXPrefab)
    {
        // A missing data row costs only the icon: the warning is logged and the buff still takes
        // effect below.
        if (DataManager.Instance.BuffSpells.Find(buff) is null)
            Log.Warning($"[AddBuff] 버프 데이터 없음: '{buff}' (SpellBuff 임포트 확인 필요) — 아이콘 생략");
        else
            BattleScene.Instance?.CreateBuffIcon(buff, duration);
        base.AddBuff(buff, duration, activeVFXPrefab);
    }

    public override void RemoveBuff(string buff)
    {
        BattleScene.Instance?.RemoveBuffIcon(buff);
        base.RemoveBuff(buff);
    }

    /// <summary>
    /// Does nothing while there is no header on screen.
    /// </summary>
    public void RefreshPlayerInfo() => GameManager.Instance.playerInfo?.UpdatePlayerInfo(this);

    protected override void RefreshHealthUI() => RefreshPlayerInfo();

    protected override void RefreshManaUI() => RefreshPlayerInfo();

    protected override void SetShape()
    {
        base.SetShape();
        // Looked up again after each shape change, because the layers belong to the figure. It
        // becomes null for a shape that has none, and callers must allow for that.
        playerCustomizationManager = prefab.GetInChildren<PlayerCustomizationManager>();
        playerCustomizationManager?.ApplyCustomization();
    }

    protected override void OnAttackHit(BaseUnit target, Vector2 hitPoint, Vector2 hitNormal)
    {
        base.OnAttackHit(target, hitPoint, hitNormal);
        // Only enemies show the hit effect, but a hit on any target can set off the proc, here
        // aimed at the unit struck.
        if (target is Enemy)
            ShowHitEffect(hitPoint);
        SpellManager.Instance.TryTriggerEnchantOnEvent(EnchantType.OnAttackCast, this, target);
    }

    private void ShowHitEffect(Vector2 hitPoint) =>
        hitParticle.ShowAt(hitPoint + Rng.Cosmetic.InsideUnitCircle() * HitParticleScatter);
}
