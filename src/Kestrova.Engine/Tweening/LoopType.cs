namespace Kestrova.Engine.Tweening;

/// <summary>What each loop after the first plays.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start and plays again.</summary>
    Restart,

    /// <summary>Plays back and forth: every second loop runs from the end to the start.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended, by the same change.</summary>
    Incremental,
}
