using System.Collections;
using System.Globalization;
using Kestrova.Content.Localization;
using Kestrova.Engine.Core;
using Kestrova.Engine.Rendering.Animation;
using Kestrova.Engine.Storage;
using Kestrova.Engine.UI;
using Kestrova.Gameplay.UIGameplay;

namespace Tessaluna.UI.HomeUI;

/// <summary>
/// The loading screen of the first scene. It puts the run's switches back, fills its bar along
/// <see cref="curve"/> over <see cref="timeLoading"/> real seconds while <see cref="LoadingWork"/>
/// paints and builds what the later scenes need (finishing it then if the machine was too busy to),
/// and then goes to customization on the very first
/// launch (which leads straight into the tutorial match) or home on every later one.
/// </summary>
public sealed class PanelLoadingStartGame : PanelBase
{
    public const string HomeSceneName = UIGameplayManager.HomeSceneName;
    public const string CustomCharacterSceneName = "CustomCharacterScene";

    /// <summary>The level whose arena the home screen stands in front of; nothing else reads it.</summary>
    private const int CurrentMapId = 12;

    private static readonly string[] Dots = [" . ", " .. ", " ... "];

    public UIText? txtPersen;
    public UIText? txtLoading;
    public UIImage? imgFill;
    public AnimationCurve curve = Kestrova.Data.Wallet.EaseOutCurve();

    /// <summary>Real seconds the bar takes at least: long enough to read the title, short for a desktop.</summary>
    public float timeLoading = 2.5f;

    public string sceneName = HomeSceneName;

    private Routine? _loadText;
    private Routine? _loadValue;
    private LoadingWork? _work;

    /// <summary>The bar's share, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Nothing to press here: the screen only waits.</summary>
    protected override bool TakesInput => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Config();
    }

    /// <summary>What every run starts from: this run's switches off, a name for a new player, the home arena.</summary>
    public static void Config()
    {
        if (VariableSystem.CountDie == 3) VariableSystem.CountDie = 0;
        VariableSystem.NoNetwork = false;
        VariableSystem.IsClickRotate = false;
        VariableSystem.IsNoDie = false;
        VariableSystem.IsVideo = false;
        VariableSystem.ShowWinLoseHack = false;
        VariableSystem.StartCountTimeADS = false;
        if (VariableSystem.NamePlayer.Length == 0)
        {
            Log.Info("id player = " + VariableSystem.IdPlayer);
            Log.Info("random player = " + ActionHelper.RandomNamePlayer());
            VariableSystem.NamePlayer = ActionHelper.RandomNamePlayer();
        }
        Prefs.SetInt("CurrentMapId", CurrentMapId);
    }

    protected override void OnStart()
    {
        Show();
        sceneName = VariableSystem.FirstLoginGame ? HomeSceneName : CustomCharacterSceneName;
        if (txtPersen is not null) txtPersen.Text = "0%";
        _work = LoadingWork.Start(Runtime);
        _loadValue = StartRoutine(LoadValue());
        _loadText = StartRoutine(LoadText());
    }

    public override void Hide()
    {
        _loadText?.Stop();
        _loadValue?.Stop();
        base.Hide();
    }

    /// <summary>Leaves for the chosen scene; a returning player never sees the match tutorial again.</summary>
    public void LoadScene()
    {
        if (VariableSystem.FirstLoginGame)
        {
            VariableSystem.TutorialGamePlay = true;
            VariableSystem.TutorialGamePlay_1 = true;
            VariableSystem.TutorialGamePlay_2 = true;
            VariableSystem.TutorialGamePlay_3 = true;
        }
        else
        {
            ActionHelper.LogFirstOpen();
            VariableSystem.TypeMode = TypeMode.OnePlayer;
        }
        Runtime.Scenes.Load(sceneName);
    }

    // The bar follows the curve and leaves once its time is up.
    private IEnumerator LoadValue()
    {
        var elapsed = 0f;
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
            elapsed += Time.UnscaledDeltaTime;
            _work!.Step();
            if (AudioController.instance is null && _work.SoundsReady) AudioController.AddTo(Runtime);
            Progress = curve.Evaluate(Math.Min(1f, elapsed / timeLoading));
            if (imgFill is not null) imgFill.FillAmount = Progress;
            if (txtPersen is not null)
                txtPersen.Text = (txtLoading?.Text ?? "") + ((int)(Progress * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
            if (elapsed <= timeLoading) continue;
            // A machine too busy to have painted everything in time finishes here, behind the full bar.
            _work.Finish();
            if (AudioController.instance is null) AudioController.AddTo(Runtime);
            LoadScene();
            yield break;
        }
    }

    private IEnumerator LoadText()
    {
        for (var i = 0; ; i = (i + 1) % Dots.Length)
        {
            if (txtLoading is not null) txtLoading.Text = GameLocalization.Get("Loading").ToUpperInvariant() + Dots[i];
            yield return new WaitForSecondsUnscaled(0.4f);
        }
    }
}
