using System.Globalization;

/// <summary>A text field whose up and down keys step a number.</summary>
public class InputFieldControl(Label label) : InputField(label)
{
    public float IncreaseValue { get; set; } = 1;

    public override void OnKey(KeyStroke stroke)
    {
        if (stroke.Key is Key.Up or Key.Down && Content != InputContent.Text)
            Step((decimal)(stroke.Key == Key.Up ? IncreaseValue : -IncreaseValue));
        else
            base.OnKey(stroke);
    }

    /// <summary>Counts in decimal, so that ten steps of 0.1 make exactly 1.</summary>
    void Step(decimal amount)
    {
        var isInteger = Content == InputContent.Integer;
        var form = isInteger ? NumberStyles.Integer : NumberStyles.Float;
        if (!decimal.TryParse(Text.Length > 0 ? Text : "0", form, CultureInfo.InvariantCulture, out var number))
            return;
        if (Math.Abs(number) < long.MaxValue)
            Text =
                (number + (isInteger ? decimal.Truncate(amount) : amount)).ToString("0.#########", CultureInfo.InvariantCulture);
    }
}
