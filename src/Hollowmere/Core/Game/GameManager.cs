using Hollowmere.Battle;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Core;

/// <summary>The state that outlives scenes: the wallet, energy, levels, stages and which battle is being fought.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager Instance => Singleton.FindOrCreate<GameManager>();

    /// <summary>The hero of the current scene, if it has one.</summary>
    public Player? player
    {
        get => field.Exists() ? field : null;
        set;
    }

    /// <summary>The header of the current scene, if it has one. The hero keeps it up to date.</summary>
    public PlayerInfo? playerInfo
    {
        get => field.Exists() ? field : null;
        set;
    }

    private static DataManager Data => DataManager.Instance;
    private static UserData Save => Data.userData;

    protected override void Awake() => Object.Persistent = true;

    protected override void Start() => StartRoutine(RechargeEnergy());

    public void PauseGame()
    {
        Log.Info("Pause Game");
        Time.Scale = 0;
    }

    public void ResumeGame()
    {
        Log.Info("Resume Game");
        Time.Scale = 1;
    }
}
