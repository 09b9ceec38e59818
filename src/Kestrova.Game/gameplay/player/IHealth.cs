/// <summary>Anything a hit can hurt, by the zone it lands on.</summary>
public interface IHealth
{
    void TakeDamage(float damage, bool isChangeDamage, int multiplier, int damageHead, int damageBody, int damageHandLeg);
}
