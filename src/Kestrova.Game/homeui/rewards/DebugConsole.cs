using System.Text;
using Kestrova.Engine.Core;
using Kestrova.Engine.UI;
using Microsoft.Xna.Framework;

namespace Kestrova.HomeUI;

/// <summary>
/// The on-screen debug console: the last lines of the game's console over every scene, while the
/// developer panel's switch is on. It lives across scenes, one a run.
/// </summary>
public sealed class DebugConsole : Component
{
    public const int Lines = 12;
    public const int SortingOrder = 950;

    public static DebugConsole? instance;

    public UIText? txtLines;
    public GameObject? objPanel;

    // One sink for the process, heard from its first console on, whichever runtime shows it.
    private static readonly Lazy<LineSink> Sink = new(() =>
    {
        var sink = new LineSink();
        Log.AddSink(sink);
        return sink;
    });

    private int _shownVersion = -1;

    /// <summary>The console of this run, made the first time it is asked for.</summary>
    public static DebugConsole Ensure(GameRuntime runtime)
    {
        if (!Singleton.IsVacant(instance, runtime)) return instance!;
        var root = runtime.CreateObject(nameof(DebugConsole));
        runtime.KeepAcrossScenes(root);
        root.AddComponent(new Canvas { SortingOrder = SortingOrder });
        var panel = root.AddChild("objDebug");
        panel.AddComponent<RectLayout>().AnchorAt(Vector2.Zero, new Vector2(12f, 12f), new Vector2(760f, 300f));
        panel.AddComponent(new UIImage { Color = new Color(0, 0, 0, 170) });
        panel.AddComponent<UIClip>(); // long lines end at the box's edge
        var text = panel.AddChild("txtLines");
        text.AddComponent<RectLayout>().FillParent(10f);
        var lines = new UIText { FontSize = 15f, Color = new Color(0xD8, 0xF0, 0xD0), Alignment = TextAlignment.BottomLeft };
        text.AddComponent(lines);
        var console = new DebugConsole { txtLines = lines, objPanel = panel };
        root.AddComponent(console);
        return console;
    }

    protected override void OnCreate()
    {
        instance = this;
        _ = Sink.Value;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnUpdate()
    {
        var shown = VariableSystem.IsDebug;
        objPanel?.SetActive(shown);
        if (!shown || txtLines is null || Sink.Value.Version == _shownVersion) return;
        (txtLines.Text, _shownVersion) = Sink.Value.Last();
    }

    // Keeps the last lines written from any thread.
    private sealed class LineSink : TextWriter
    {
        private readonly Queue<string> _lines = new();
        private readonly Lock _gate = new();

        public int Version { get; private set; }

        public override Encoding Encoding => Encoding.UTF8;

        public override void WriteLine(string? value)
        {
            lock (_gate)
            {
                _lines.Enqueue(value ?? "");
                while (_lines.Count > Lines) _lines.Dequeue();
                Version++;
            }
        }

        public (string Text, int Version) Last()
        {
            lock (_gate) return (string.Join('\n', _lines), Version);
        }
    }
}
