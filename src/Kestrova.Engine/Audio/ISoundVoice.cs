namespace Kestrova.Engine.Audio;

/// <summary>One playing clip.</summary>
public interface ISoundVoice
{
    bool IsPlaying { get; }

    /// <summary>0 to 1; values outside are clamped.</summary>
    float Volume { get; set; }

    /// <summary>Stops for good; a stopped voice cannot be restarted.</summary>
    void Stop();
}
