using System.Globalization;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Playtest.Pilot;

/// <summary>
/// Follows the boss fights of a run from outside and names their moments as they happen: the
/// portal, the fight taken up, a red shot that flew past, a green one struck back, each hit on the
/// boss, the finishing strike, the reward, the exit portal and the streets after it.
/// </summary>
internal sealed class FightWatch
{
    private const int StepsPerSecond = 60;

    // The streets after a fight are named once the exit portal has had this long to fall behind.
    private const double StreetsAfterSeconds = 3;

    private readonly HashSet<EnemyProjectile> _redFlying = new();
    private readonly HashSet<EnemyProjectile> _greenReturning = new();
    private readonly List<EnemyProjectile> _shots = new();
    private bool _fighting;
    private AIStates _bossState;
    private int _bossHealth;
    private int _coinsAtWin = -1;
    private int _streetsIn = -1;

    public int Fights { get; private set; }

    public int FightsWon { get; private set; }

    public int RedDodged { get; private set; }

    public int GreenReturned { get; private set; }

    /// <summary>Called after each step with the step's number; hands each new moment to <paramref name="moment"/>.</summary>
    public void Check(int step, Action<string> moment)
    {
        if (GameManager.instance is not { } game) return;
        var boss = game.enemy;
        if (game.isBossFightActive != _fighting)
        {
            _fighting = game.isBossFightActive;
            if (_fighting)
            {
                Fights++;
                moment($"fight {Fights}: the portal");
            }
            else
            {
                moment($"fight {Fights}: the exit portal");
                _streetsIn = (int)(StreetsAfterSeconds * StepsPerSecond);
            }
        }
        if (_streetsIn >= 0 && _streetsIn-- == 0 && !_fighting) moment($"fight {Fights}: normal streets again");
        if (boss is null) return;

        if (boss.activeState != _bossState)
        {
            _bossState = boss.activeState;
            switch (_bossState)
            {
                case AIStates.Battle when _fighting: moment($"fight {Fights}: the boss takes up the fight"); break;
                case AIStates.PreFinisherHit:
                    FightsWon++;
                    moment($"fight {Fights}: the finishing strike");
                    _coinsAtWin = game.dataManager?.getLevelCoins() ?? -1;
                    break;
                case AIStates.FlyAway: moment($"fight {Fights}: the boss flies off"); break;
            }
        }
        if (_fighting && boss.currentHealth < _bossHealth)
            moment(string.Create(CultureInfo.InvariantCulture, $"fight {Fights}: the boss is hit, {boss.currentHealth} of {boss.health} left"));
        _bossHealth = boss.currentHealth;
        // The reward comes as one jump of the run's coins, beside the single coins picked up on the way.
        if (_coinsAtWin >= 0 && game.dataManager?.getLevelCoins() is int coins)
        {
            if (coins - _coinsAtWin >= game.bossFightReward && game.bossFightReward > 0)
            {
                moment($"fight {Fights}: the reward, {coins - _coinsAtWin} coins");
                _coinsAtWin = -1;
            }
            else _coinsAtWin = coins;
        }
        if (_fighting) WatchShots(moment);
    }

    private void WatchShots(Action<string> moment)
    {
        if (InfiniteObjectManager.instance is not { } pools || PlayerController.instance is not { } hero) return;
        float heroZ = hero.Transform.Position.Z;
        _shots.Clear();
        pools.SceneObject.GetComponentsInChildren(_shots);
        foreach (var shot in _shots)
        {
            bool live = shot.SceneObject.ActiveInHierarchy;
            if (shot.projectileType is EnemyAttackTypes.SmallRed or EnemyAttackTypes.LargeRed)
            {
                if (live && shot.Transform.Position.Z > heroZ) _redFlying.Add(shot);
                else if (_redFlying.Remove(shot) && live && GameManager.instance is { shouldPlayerRun: true })
                {
                    RedDodged++;
                    moment($"fight {Fights}: a red shot dodged ({RedDodged})");
                }
            }
            else if (shot.projectileType == EnemyAttackTypes.Green)
            {
                bool returning = live && shot.state is EnemyProjectile.EnemyProjectileStates.Hold or EnemyProjectile.EnemyProjectileStates.Revert;
                if (returning && _greenReturning.Add(shot))
                {
                    GreenReturned++;
                    moment($"fight {Fights}: a green shot struck back ({GreenReturned})");
                }
                else if (!returning) _greenReturning.Remove(shot);
            }
        }
    }
}
