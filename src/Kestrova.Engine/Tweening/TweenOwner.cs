using Kestrova.Engine.Core;

namespace Kestrova.Engine.Tweening;

/// <summary>
/// What a tween belongs to: an object, or one component of it. The tween lives only while its owner
/// runs: while the object is active and not destroyed, or the component is also enabled, and only
/// in the life it was made in (a pooled object lives again after its end).
/// </summary>
internal readonly struct TweenOwner
{
    private readonly Component? _component;
    private readonly int _life;

    private TweenOwner(GameObject gameObject, Component? component)
    {
        GameObject = gameObject;
        _component = component;
        _life = gameObject.Life;
    }

    public GameObject GameObject { get; }

    public bool IsLive =>
        GameObject.Life == _life && (_component?.IsActiveAndEnabled ?? (GameObject.ActiveInHierarchy && !GameObject.IsDestroyed));

    public GameRuntime Runtime =>
        GameObject.Runtime ?? throw new InvalidOperationException($"'{GameObject.Name}' is a template; only live objects can be tweened.");

    public static implicit operator TweenOwner(GameObject gameObject) => new(gameObject, null);

    public static implicit operator TweenOwner(Component component) => new(component.GameObject, component);
}
