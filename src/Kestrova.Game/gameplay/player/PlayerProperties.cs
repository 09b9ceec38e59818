namespace Kestrova.Gameplay.Player;

/// <summary>A fighter's health; the parts route their hits here.</summary>
public sealed class PlayerProperties : PlayerManagement
{
    public float maxHealth = 20f;
    public float health = 20f;
    public bool isDie;

    /// <summary>Applies one hit; -1 takes all remaining health. <paramref name="isScale"/> marks a head hit.</summary>
    public void TakeDamage(float damage, bool isScale)
    {
        if (isDie) return;
        if (damage == -1f) damage = health;
        health = MathF.Max(0f, health - damage);
        if (health <= 0f) isDie = true;
    }
}
