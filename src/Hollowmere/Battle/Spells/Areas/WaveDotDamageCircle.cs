using Hollowmere.Data;

namespace Hollowmere.Battle;

/// <summary>A row of zones that marches right for the hero's side and left for the monsters'.</summary>
public sealed class WaveDotDamageCircle : Component
{
    public Template? wavePrefab;

    public void InitWaveDotDamageCircle(SpellHit hit, SpellWaveDotDamageCircleEntity row)
    {
        Destroy(row.Duration);
        if (!this.Requires(wavePrefab))
            return;

        hit.PlayCastSound();
        var direction = hit.Caster.team == Team.Player ? Vector2.UnitX : -Vector2.UnitX;
        var count = Math.Max(1, row.WaveObjectCount);
        for (var i = 0; i < count; i++)
        {
            var zone = wavePrefab.Create(Position + Flight.PlaceInRow(i, count, row.ObjectSpacing, direction));
            zone.LocalScale *= new Vector2(direction.X, 1);
            zone.GetOrAdd<WaveObject>().Init(hit, direction * row.ObjectSpeed, row.Radius, row.DotInterval);
            zone.Destroy(row.Duration);
        }
    }
}
