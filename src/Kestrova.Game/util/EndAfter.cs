using Kestrova.Engine.Core;

/// <summary>Ends its object a while after it starts: for effects that are shown and left to themselves.</summary>
public sealed class EndAfter : Component
{
    public float seconds = 1f;

    protected override void OnStart() => Runtime.Destroy(GameObject, seconds);
}
