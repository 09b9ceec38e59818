using Kestrova.Gameplay.Player;

namespace Kestrova.Simulator;

/// <summary>
/// Watches both fighters' health once a frame: every drop is a hit landed by the other side. Two
/// hits in one frame count as one, which undercounts a little and never inflates.
/// </summary>
internal sealed class MatchObserver(PlayerProperties player, PlayerProperties enemy)
{
    private readonly Side _player = new(player);
    private readonly Side _enemy = new(enemy);

    public void Sample()
    {
        _enemy.Sample(); // the enemy's losses are the player's hits
        _player.Sample();
    }

    public SideTally PlayerTally(float damageBonus) => Tally(_player, _enemy, damageBonus);

    public SideTally EnemyTally(float damageBonus) => Tally(_enemy, _player, damageBonus);

    private static SideTally Tally(Side self, Side other, float damageBonus) => new()
    {
        StartHealth = self.StartHealth,
        EndHealth = self.Fighter.health,
        DamageBonus = damageBonus,
        HitsDealt = other.HitsTaken,
        DamageDealt = other.DamageTaken,
    };

    private sealed class Side(PlayerProperties fighter)
    {
        private float _last = fighter.health;

        public PlayerProperties Fighter { get; } = fighter;
        public float StartHealth { get; } = fighter.health;
        public int HitsTaken { get; private set; }
        public float DamageTaken { get; private set; }

        public void Sample()
        {
            var now = Fighter.health;
            if (now < _last)
            {
                HitsTaken++;
                DamageTaken += _last - now;
            }
            _last = now;
        }
    }
}
