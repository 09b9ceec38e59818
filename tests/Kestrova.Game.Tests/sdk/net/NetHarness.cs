using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Kestrova.Engine.Core;
using Kestrova.Engine.Platform.Http;
using Kestrova.Services.Tests;
using Kestrova.Game.Tests.fixtures;
using QVNetWork;

namespace Kestrova.Game.Tests.sdk.net;

/// <summary>
/// A headless game whose service layer talks to a real server over loopback: frames run until the
/// answers have been handed to the main thread. Log lines are caught for the tests to read.
/// </summary>
public sealed class NetHarness : IDisposable
{
    private readonly StringWriter _log = new();

    public NetHarness(string baseUrl, Evironment environment = Evironment.RELEASED)
    {
        var settings = new ServiceSettings
        {
            AccessKey = RunningServer.AccessKey,
            LoggingApiKey = RunningServer.LoggingKey,
            Environment = environment,
        };
        // An empty address: every service off.
        ServiceSettings.Current = baseUrl.Length == 0 ? settings : settings.PointedAt(baseUrl);
        Runtime = new GameRuntime { RethrowFailures = true };
        Runtime.MakeCurrent();
        Log.AddSink(_log);
    }

    public GameRuntime Runtime { get; }

    public string LogText => _log.ToString();

    public IReadOnlyList<string> Warnings => LogText.Split('\n').Where(line => line.Contains("[warn]") || line.Contains("[error]")).ToArray();

    /// <summary>Makes the transport and runs its first frame, which starts the start-up exchange.</summary>
    public NetMonobehavior Start(TimeSpan? timeout = null)
    {
        var transport = NetMonobehavior.Instance;
        if (timeout is { } limit) transport.Client = new WebRequester { Timeout = limit };
        Runtime.RunFrame(1f / 60f);
        return transport;
    }

    /// <summary>Runs frames until every request has been answered and handed on, or fails after <paramref name="seconds"/>.</summary>
    public void Settle(double seconds = 15) => RunUntil(() => NetMonobehavior.Instance.PendingCount == 0, seconds);

    public void RunUntil(Func<bool> done, double seconds = 15)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"Not done within {seconds} s.");
            Runtime.RunFrame(1f / 60f);
            Thread.Sleep(2);
        }
    }

    /// <summary>An address on this machine where nothing listens.</summary>
    public static string DeadAddress()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return $"http://127.0.0.1:{port}";
    }

    public void Dispose()
    {
        Log.RemoveSink(_log);
        GameStatics.Reset();
    }
}
