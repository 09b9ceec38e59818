/// <summary>Anything a hit can daze.</summary>
public interface ICrowdControl
{
    void TakeDizzy(float timeEffect);
}
