using System.Globalization;

namespace Trovik;

/// <summary>A number label that counts from the value it shows to a new one, with a sound while it rises.</summary>
public sealed class CountupText(Label label, AudioSource? countupSe = null) : Component(label.Node)
{
    private const float Interval = 0.035f;

    private Routine? _countupRoutine;
    private int _currentInt;
    private float _currentFloat;

    /// <summary>A composite format whose {0} takes the value.</summary>
    public string Format { get; set; } = "";

    public float CountDuration { get; set; } = 0.75f;

    /// <summary>When set, makes the text in place of the format.</summary>
    public Func<int, string>? IntTextCallback { get; set; }

    public Func<float, string>? FloatTextCallback { get; set; }

    public Color Color
    {
        get => label.Color;
        set => label.Color = value;
    }

    public void UpdateValue(int val, bool animate) => Count(_currentInt, val, animate, ShowInt, () => ShowInt(val));

    public void UpdateValue(float val, bool animate) =>
        Count(_currentFloat, val, animate, whole => ShowFloat(whole), () => ShowFloat(val));

    /// <summary>Ends a running count where it is.</summary>
    public void StopCounting() => _countupRoutine?.Stop();

    private void ShowInt(int value) => (_currentInt, label.Text) = (value, IntTextCallback?.Invoke(value) ?? Formatted(value));

    private void ShowFloat(float value) =>
        (_currentFloat, label.Text) = (value, FloatTextCallback?.Invoke(value) ?? Formatted(value));

    private string Formatted(object value) => string.Format(CultureInfo.InvariantCulture, Format == "" ? "{0}" : Format, value);

    private void Count(float from, float to, bool animate, Action<int> showStep, Action showTarget)
    {
        // A count left running would overwrite the new value with its own, older target.
        StopCounting();
        if (animate && CountDuration > 0 && Node.IsLive)
            _countupRoutine = StartRoutine(CountSteps(from, to, showStep, showTarget));
        else
            showTarget();
    }

    private IEnumerator CountSteps(float from, float to, Action<int> showStep, Action showTarget)
    {
        if (from < to)
            countupSe?.Play();
        try
        {
            // Each step is due by the clock; waits chained frame by frame would each round up and double the count's length.
            var start = Time.Now;
            for (var elapsed = 0f; elapsed < CountDuration; elapsed += Interval)
            {
                showStep((int)(from + elapsed / CountDuration * (to - from)));
                yield return Wait.Seconds(start + elapsed + Interval - Time.Now);
            }

            showTarget();
        }
        finally
        {
            countupSe?.Stop();
        }
    }
}
