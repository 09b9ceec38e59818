using System.Collections;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Animation;
using Kestrova.Engine.Tweening;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.Data;

/// <summary>
/// What the coin, gem and experience wallets share. A wallet never owns its balance: the caller writes
/// the saved value first and then asks the wallet to show the change, which counts the label from the
/// old balance to the new one along <see cref="curve"/>, pulses the icon and flies small pictures
/// from where the reward appeared to the icon. Every count ends on the saved value.
/// </summary>
public abstract class Wallet : Component
{
    /// <summary>A count that eases out: quick at first, settling on the new balance.</summary>
    public static AnimationCurve EaseOutCurve() => AnimationCurve.Sample(t => 1f - (1f - t) * (1f - t), 1f, 16);

    public AnimationCurve curve = EaseOutCurve();

    /// <summary>Seconds of a count; every fly-in sets it to its spawn interval times its count.</summary>
    public float timeInit = 0.5f;

    /// <summary>The small picture that flies; a template with a <see cref="RectLayout"/>.</summary>
    public GameObject? coinSpawn;

    /// <summary>The wallet's icon, where the pictures land.</summary>
    public RectLayout? parentSpawn;

    public int valueCoin;
    public float timeSpawnCoin;
    public float timeMoveCoin;
    public int amountCoinSpawn;
    public Vector2 positionSpawn;
    public Vector2 sizeDeltaOrigin;
    public Transform? parentSpawnBegin;
    public float[] rangeRandom = [0f, 0f];
    public bool isChaneText;

    /// <summary>Where the count that runs now started.</summary>
    public int storeCoin;

    private Tween? _pulse;

    /// <summary>The balance as saved.</summary>
    protected abstract int SavedBalance { get; }

    /// <summary>Whether a count that would start below zero starts at zero, with a console line.</summary>
    protected virtual bool ClampsAtZero => true;

    protected virtual string ClampLogPrefix => "Store coin = ";

    /// <summary>Shows the balance as it is saved.</summary>
    protected abstract void ShowSaved();

    /// <summary>Shows a value on the label while a count runs.</summary>
    protected abstract void ShowCounting(int value);

    protected virtual void PlayArrivalSound() { }

    protected override void OnStart() => ShowSaved();

    /// <summary>Counts the label to a change already saved: <paramref name="isIncress"/> +1 for a gain, -1 for a spending.</summary>
    protected void Count(int amount, int isIncress, Action? callback)
    {
        var start = SavedBalance - amount * isIncress;
        if (ClampsAtZero && start <= 0)
        {
            Log.Info(ClampLogPrefix + start);
            start = 0;
        }
        storeCoin = start;
        StartRoutine(Counting(start, amount, isIncress, callback));
    }

    private IEnumerator Counting(int start, int amount, int isIncress, Action? callback)
    {
        var duration = timeInit;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return WaitForEndOfFrame.Instance;
            elapsed += Time.DeltaTime;
            ShowCounting(start + isIncress * (int)(amount * curve.Evaluate(elapsed / duration)));
        }
        callback?.Invoke();
        ShowSaved();
    }

    /// <summary>The point fly-in: pictures fly from a screen point straight to the icon.</summary>
    protected void FlyFromPoint(Vector2 position, Vector2 size, int value, int count, float moveSeconds, float spawnSeconds, bool countLabel)
    {
        Remember(position, size, value, count, moveSeconds, spawnSeconds);
        StartPulse(0.1f);
        if (countLabel)
        {
            timeInit = spawnSeconds * count;
            Count(value, 1, null);
        }
        StartRoutine(SpawningFromPoint());
        PlayArrivalSound();
    }

    private IEnumerator SpawningFromPoint()
    {
        for (var i = 0; i < amountCoinSpawn; i++)
        {
            if (parentSpawn is not null && NewPicture(parentSpawn.Transform) is { } picture)
            {
                picture.AnchoredPosition = LocalPointIn(parentSpawn, positionSpawn);
                picture.TweenAnchoredPosition(Vector2.Zero, timeMoveCoin).OnComplete(() => Runtime.Destroy(picture.GameObject));
                picture.TweenSizeDelta(parentSpawn.SizeDelta, timeMoveCoin);
            }
            yield return new WaitForSeconds(timeSpawnCoin);
        }
        _pulse?.Pause();
        Transform.LocalScale = Vector2.One;
    }

    /// <summary>The scattered fly-in: pictures burst out around the start, then gather into the icon.</summary>
    protected void FlyScattered(Vector2 position, Transform start, float[] range, Vector2 size, int value, int count, float moveSeconds, float spawnSeconds, bool countLabel, Action? completed)
    {
        Remember(position, size, value, count, moveSeconds, spawnSeconds);
        parentSpawnBegin = start;
        rangeRandom = range;
        isChaneText = countLabel;
        timeInit = spawnSeconds * count;
        StartRoutine(Scattering(completed));
        StartRoutine(ActionHelper.StartAction(PlayArrivalSound, timeInit + moveSeconds * 0.5f, false));
    }

    private IEnumerator Scattering(Action? completed)
    {
        for (var i = 0; i < amountCoinSpawn; i++)
        {
            if (parentSpawnBegin is not null && NewPicture(parentSpawnBegin) is { } picture)
            {
                var sx = Rng.Range(0, 2) == 0 ? -1f : 1f;
                var sy = Rng.Range(0, 2) == 0 ? -1f : 1f;
                var rx = Rng.Range(positionSpawn.X - rangeRandom[0], positionSpawn.X + rangeRandom[1]);
                var ry = Rng.Range(positionSpawn.Y - rangeRandom[0], positionSpawn.Y + rangeRandom[1]);
                picture.TweenAnchoredPosition(new Vector2(sx * rx, sy * ry), timeMoveCoin).SetEase(Ease.OutCirc)
                    .OnComplete(() => Gather(picture));
            }
            yield return new WaitForSeconds(timeSpawnCoin);
        }
        yield return new WaitForSeconds(timeMoveCoin);
        StartPulse(0.2f);
        if (isChaneText) Count(valueCoin, 1, completed);
        yield return new WaitForSeconds(timeInit);
        _pulse?.Kill();
        _pulse = null;
        Transform.LocalScale = Vector2.One;
    }

    private void Gather(RectLayout picture)
    {
        if (parentSpawn is null || picture.IsDestroyed)
        {
            Runtime.Destroy(picture.GameObject);
            return;
        }
        var onScreen = picture.Transform.Position;
        picture.Transform.SetParent(parentSpawn.Transform, keepWorldPlacement: false);
        picture.AnchoredPosition = LocalPointIn(parentSpawn, onScreen);
        picture.TweenAnchoredPosition(Vector2.Zero, timeMoveCoin * 0.5f);
        picture.TweenSizeDelta(parentSpawn.SizeDelta, timeMoveCoin * 0.5f).OnComplete(() => Runtime.Destroy(picture.GameObject));
    }

    private void Remember(Vector2 position, Vector2 size, int value, int count, float moveSeconds, float spawnSeconds)
    {
        positionSpawn = position;
        sizeDeltaOrigin = size;
        valueCoin = value;
        amountCoinSpawn = count;
        timeMoveCoin = moveSeconds;
        timeSpawnCoin = spawnSeconds;
    }

    private RectLayout? NewPicture(Transform parent)
    {
        if (coinSpawn is null) return null;
        var copy = Runtime.Instantiate(coinSpawn, parent);
        copy.SetActive(true);
        if (copy.GetComponent<RectLayout>() is not { } layout) return null;
        layout.AnchorAt(new Vector2(0.5f), Vector2.Zero, sizeDeltaOrigin);
        return layout;
    }

    private void StartPulse(float seconds)
    {
        _pulse?.Kill();
        Transform.LocalScale = Vector2.One;
        _pulse = Transform.TweenScale(0.95f, seconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    // The anchored position, at the parent's middle, of a point given in screen pixels.
    private static Vector2 LocalPointIn(RectLayout parent, Vector2 screenPoint) =>
        parent.Transform.InverseTransformPoint(screenPoint) - parent.Rect.PointAt(new Vector2(0.5f));
}
