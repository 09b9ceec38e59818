using System.Text.Json;
using Kestrova.Engine.Core;
using Kestrova.Game.Tests.fixtures;

namespace Kestrova.Game.Tests.sdk.services;

/// <summary>
/// A bare game with the service layer started over a scripted ad network, its event log in a folder
/// of its own, run one frame so every service has started. Frames are 0.02 s of game time.
/// </summary>
internal sealed class ServiceRig : IDisposable
{
    public const float Frame = GameTime.PhysicsStepLength;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kestrova-services-" + Guid.NewGuid().ToString("N"));

    public ServiceRig(Action<ScriptedAdNetwork>? script = null, Action? beforeStart = null)
    {
        GameStatics.Reset();
        Runtime = new GameRuntime { RethrowFailures = true };
        Host = new HeadlessHost(Runtime, Frame);
        script?.Invoke(Network);
        IAdNetwork.Current = Network;
        EventLog.Current = new EventLog(_folder);
        beforeStart?.Invoke();
        ServiceLayer.Start(Runtime);
        Frames(1);
    }

    public GameRuntime Runtime { get; }
    public HeadlessHost Host { get; }
    public ScriptedAdNetwork Network { get; } = new();

    public HX_Interface Facade => HX_Interface.current!;
    public HX_Ads Ads => HX_Ads.Current!;
    public AppOpenAdManager AppOpen => AppOpenAdManager.Instance!;

    public void Frames(int count) => Host.RunFrames(count);

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    /// <summary>Every line of the event log, oldest first.</summary>
    public List<JsonElement> Events()
    {
        var path = EventLog.Current!.Path;
        if (!File.Exists(path)) return [];
        return File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement.Clone()).ToList();
    }

    /// <summary>The names of the events sent to one receiver, in order.</summary>
    public List<string> EventNames(string receiver) =>
        Events().Where(e => e.GetProperty("to").GetString() == receiver).Select(e => e.GetProperty("event").GetString()!).ToList();

    public void Dispose()
    {
        GameStatics.Reset();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }
}
