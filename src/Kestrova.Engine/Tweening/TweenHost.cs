using Kestrova.Engine.Core;

namespace Kestrova.Engine.Tweening;

/// <summary>The component that lends a runtime's tween runner the frame loop's hooks.</summary>
internal sealed class TweenHost : Component
{
    public TweenRunner? Runner { get; set; }

    protected override void OnUpdate() => Runner?.AdvanceFrame(this);

    protected override void OnPhysicsStep() => Runner?.AdvancePhysicsStep(this);
}
