using System.Globalization;

/// <summary>Numbers in the level tool's fields, written the same way in every country.</summary>
public static class ToolNumbers
{
    public static int? ToInteger(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Null also for a number too large to store.</summary>
    public static float? ToDecimal(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    /// <summary>Hundredths are finer than a pixel of the field, and keep what is dragged readable.</summary>
    public static Vector3 Rounded(this Vector3 position) => Vector3.Round(position * 100) / 100 + Vector3.Zero;

    extension(InputField input)
    {
        public int? Integer => ToInteger(input.Text);

        /// <summary>Shows a number without raising the field's event.</summary>
        public void Show(IFormattable number) => input.SetQuietly(number.ToString(null, CultureInfo.InvariantCulture));

        /// <summary>Hears every edit that leaves a whole number in the field.</summary>
        public void OnInteger(Action<int> write) => input.OnNumber(ToInteger, write);

        public void OnDecimal(Action<float> write) => input.OnNumber(ToDecimal, write);

        void OnNumber<T>(Func<string, T?> parse, Action<T> write) where T : struct => input.ValueChanged += text =>
        {
            if (parse(text) is { } number)
                write(number);
        };
    }

    extension((InputField X, InputField Y) inputs)
    {
        public void Show(Vector3 vector)
        {
            inputs.X.Show(vector.X);
            inputs.Y.Show(vector.Y);
        }

        /// <summary>An edit of either field keeps the other component and flattens the third.</summary>
        public void OnVector(Func<Vector3?> read, Action<Vector3> write)
        {
            inputs.X.OnDecimal(x => Write(Axis.X, x));
            inputs.Y.OnDecimal(y => Write(Axis.Y, y));

            void Write(Axis axis, float value)
            {
                if (read() is { } vector)
                    write(vector.XY().With(axis, value).WithZ());
            }
        }
    }
}
