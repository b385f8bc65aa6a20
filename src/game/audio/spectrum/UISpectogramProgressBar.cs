/*
 * Shows progress as a row of bars copied from one template, where the leading share is lit and the
 * heights follow the output's spectrum. SetPercent first completes the row, while SetProgress uses
 * the bars that exist; both end in Show, which stores the fraction and switches the bar images.
 * OnFrame sets heights only, so lighting and dancing do not disturb each other. Validation has to
 * run before all of this, because it finds the template, the holders and the bars already in
 * place.
 */
using System.Runtime.InteropServices;

namespace Velquarin.Quovia;

/// <summary>A progress bar whose lit part is a row of bars that dance to the spectrum of the output.</summary>
public sealed class UISpectogramProgressBar : PVSceneComponent
{
    const int BarCount = 30;
    const int SpectrumBins = 1024;
    const float FillPerMagnitude = 100;
    const float RestingFill = 0.2f;

    public Sprite? barBlip, storyBlip;
    public float spectrumAmplification = 2;

    readonly float[] spectrumData = new float[SpectrumBins];
    readonly List<float> average = [];
    List<UISpectogramBar> bars = [];
    UISpectogramBar SpectrumBar = null!;
    Visual BackgroundBar = null!;
    SceneNode ProgressBarContentHolder = null!, BackgroundBarContentHolder = null!;
    /// <summary>
    /// Lies below the range that Show stores, so the first call draws whatever its fraction, and
    /// until then OnFrame keeps the bars at height 0.
    /// </summary>
    float progress = -1;
    int drawnBars;

    public void Populate()
    {
        bars.RemoveAll(bar => !bar.IsAlive());
        if (bars.Count == 0)
            bars.Add(SpectrumBar);
        if (bars.Count == BarCount)
            return;

        // A row of the wrong length is cut to its first bar and rebuilt, not topped up, so bars
        // and backgrounds are copied in pairs: 29 of each.
        ClearProgressBar();
        while (bars.Count < BarCount)
        {
            bars.Add(SpectrumBar.CopyNode(ProgressBarContentHolder));
            BackgroundBar.CopyNode(BackgroundBarContentHolder);
        }
    }

    /// <summary>Leaves only the first bar and its background.</summary>
    public void ClearProgressBar()
    {
        while (bars.Count > 1)
        {
            bars[^1].Node.Destroy();
            bars.RemoveAt(bars.Count - 1);
        }
        // Going from the last child down keeps the remaining indexes valid even if a destroyed
        // child leaves the list at once.
        for (int i = BackgroundBarContentHolder.Children.Count - 1; i > 0; i--)
            BackgroundBarContentHolder.Children[i].Destroy();
    }

    public void SetPercent(float value)
    {
        Populate();
        Show(value);
    }

    public void SetProgress(int p, int totalProgress, Label? text)
    {
        // A count past the goal is capped, so 12 of 10 reads 10/10.
        p = int.Min(p, totalProgress);
        if (text.IsAlive())
            text.Text = $"{p}/{totalProgress}";
        Show(p / (float)totalProgress);
    }

    protected override void OnValidation(OperationResultHandler pResultHandler)
    {
        SpectrumBar = GetElement<UISpectogramBar>("*/SpectrumBar");
        AssertNotNull(GetOptionalElement<AnchoredRect>("*/SpectrumBar"), "Spectrum bar LayoutElement");
        AssertNotNull(barBlip, "Bar Blip");
        AssertNotNull(storyBlip, "Story Blip");
        BackgroundBar = GetElement<Visual>("*/BackgroundBar");
        ProgressBarContentHolder = FindTransform("*/World Progress Bar")!;
        BackgroundBarContentHolder = FindTransform("*/World Progress Bar Background")!;
        bars = Node.GetAllInChildren<UISpectogramBar>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        if (progress <= 0 || bars.Count == 0)
        {
            bars.ForEach(static bar => bar.Hide());
            return;
        }

        SoundSystem.Current.ReadSpectrum(spectrumData, SpectrumWindow.BlackmanHarris);
        // One entry per bar, as the loop below indexes both lists alike. SetCount does not clear
        // what it exposes, so the averages must be computed after it.
        CollectionsMarshal.SetCount(average, bars.Count);
        PlayerStatistics.GetAverageishInBuckets(spectrumData, average);
        // With an amplification of 2, an average of 0.002 gives 0.4 + 0.2 = 0.6, and silence still
        // gives 0.2. SetFillAmount clamps, so averages from 0.004 up give a full bar.
        for (int i = 0; i < bars.Count; i++)
            bars[i].SetFillAmount(spectrumAmplification * average[i] * FillPerMagnitude + RestingFill);
    }

    /// <summary>Lights the bars up to the fraction, when it is not the one that they already show.</summary>
    void Show(float fraction)
    {
        float shown = progress;
        progress = Scalar.Clamp01(fraction);
        // Bars made since the last drawing are copies of the first, lit or not as it was: they are drawn too.
        if (progress == shown && bars.Count == drawnBars)
            return;

        drawnBars = bars.Count;
        if (progress < 0)
            progress = 0;
        // Rounds to the nearest bar: 0.5 of 30 lights bars 0 to 14, while 0.01 gives 0.3 and
        // lights none.
        int lit = Scalar.RoundToInt(progress * bars.Count);
        for (int i = 0; i < bars.Count; i++)
            bars[i].SetIsBarActive(i < lit);
    }
}
