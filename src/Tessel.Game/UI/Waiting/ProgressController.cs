namespace Tessel.UI;

/// <summary>The download gauge, with bars that show how quickly the server answers.</summary>
public sealed partial class ProgressController : Component
{
    private const int PingsPerCheck = 3;

    [Authored] private Canvas canvas;
    [Authored] private CanvasGroup canvasGroup;
    [Authored] private RichText warningText;
    [Authored] private Dialog dialog = new();
    [Authored] private Dialog bulkDialog = new();
    private bool isBulk;
    private Routine? speedCheck;

    public Dialog currentDialog => isBulk ? bulkDialog : dialog;

    /// <summary>From 1 to 5 bars, by the pings that answered; null if none did.</summary>
    public static int? SpeedOf(IEnumerable<int> milliseconds) =>
        milliseconds.Where(time => time >= 0).ToList() is [_, ..] answered
            ? 5 - Math.Min(answered.Sum() / answered.Count / 50, 4)
            : null;

    public bool CanvasEnable() => canvas.Enabled;

    public void Open(bool isBulk = false)
    {
        this.isBulk = isBulk;
        (canvas.Enabled, canvasGroup.Alpha) = (true, 1f);
        (dialog.canvas.Enabled, bulkDialog.canvas.Enabled, warningText.Enabled) = (!isBulk, isBulk, isBulk);
        StopRoutine(speedCheck);
        speedCheck = StartRoutine(CheckSpeed());
    }

    public void OpenBulk()
    {
        UIManager.I.LoadingLogo.SetVisible(false);
        Open(true);
    }

    public void Close()
    {
        StopRoutine(speedCheck);
        (currentDialog.canvas.Enabled, canvas.Enabled, canvasGroup.Alpha) = (false, false, 0f);
        UIManager.I.IfAlive()?.LoadingLogo.SetVisible(true);
    }

    public void UpdateRate(float rate) =>
        currentDialog.Show(Maths.Clamp01(rate), NumberText.Format(Maths.Clamp01(rate), "P0"));

    public void UpdateCount(int current, int total) =>
        currentDialog.Show(total > 0 ? Maths.Clamp01((float)current / total) : 0f,
            string.Format(TextTemp.CommonGauge, current, total));

    /// <summary>A download's gauge fills by its share of the bytes; its label counts the files.</summary>
    public void UpdateSizeLabel(float rate, int current, int total) =>
        currentDialog.Show(Maths.Clamp01(rate), string.Format(TextTemp.CommonGauge, current, total));

    public void SetSpeed(int speed)
    {
        for (var i = 0; i < currentDialog.speedImages.Count; i++)
        {
            currentDialog.speedImages[i].Enabled = i < speed;
        }
    }

    protected override void OnCreated() => Close();

    private IEnumerator CheckSpeed()
    {
        SetSpeed(0);
        if (!Uri.TryCreate(NetworkManager.GetAbsoluteURL(""), UriKind.Absolute, out var server))
        {
            yield break;
        }

        while (true)
        {
            if (!server.IsLoopback && !AppHost.HasNetwork)
            {
                SetSpeed(0);
                yield return Wait.Seconds(2f);
                continue;
            }

            var times = new int[PingsPerCheck];
            for (var i = 0; i < times.Length; i++)
            {
                var ping = ConnectionPing.Send(server);
                yield return ping;
                times[i] = ping.Value;
            }

            if (SpeedOf(times) is { } speed)
            {
                SetSpeed(speed);
            }

            yield return Wait.Seconds(5f);
        }
    }

    /// <summary>One of the two forms of the gauge.</summary>
    public sealed class Dialog
    {
        public Canvas canvas;
        public SlicedImageFill loadGauge;
        public RichText countText;
        public List<Image> speedImages = [];

        internal void Show(float fill, string label) => (loadGauge.FillAmount, countText.Text) = (fill, label);
    }
}
