using System.Text.Json;

namespace Wispshot.Engine;

/// <summary>One animation of a set in "content/art/Motions", bound to the bones of a rig.</summary>
sealed class RigAnimation(float length, (int Bone, BoneChannel Channel, Curve Curve)[] curves)
{
    public float Length => length;

    public static Dictionary<string, RigAnimation> ReadSet(string set, Rig.Bone[] bones)
    {
        var text = Run.Current.Content.ReadText("art/Motions/" + set)
            ?? throw new FileNotFoundException($"There is no animation set '{set}'.");
        using var document = JsonDocument.Parse(text);
        return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => Read(entry, bones));
    }

    /// <summary>Sets the channels that it has keys for, and leaves the others.</summary>
    public void Apply(BonePose[] poses, float time)
    {
        foreach (var (bone, channel, curve) in curves)
            poses[bone].Of(channel) = curve.At(time);
    }

    static RigAnimation Read(JsonProperty animation, Rig.Bone[] bones) =>
        new(animation.Value.GetProperty("length").GetSingle(),
        [
            .. from keyed in animation.Value.GetProperty("bones").EnumerateObject()
               let bone = Array.FindIndex(bones, bone => bone.Name == keyed.Name)
               where bone >= 0
               from channel in keyed.Value.EnumerateObject()
               select (bone, Enum.Parse<BoneChannel>(channel.Name, ignoreCase: true), ReadCurve(channel.Value)),
        ]);

    /// <summary>In a file, a key says how the value leaves it; a <see cref="Keyframe"/> says how the value arrives.</summary>
    static Curve ReadCurve(JsonElement keys) => new(
    [
        .. keys.EnumerateArray().Select((key, index) =>
            new Keyframe(key[0].GetSingle(), key[1].GetSingle(), EaseAfter(keys[Math.Max(index - 1, 0)]))),
    ]);

    static Ease? EaseAfter(JsonElement key) => (key.GetArrayLength() > 2 ? key[2].GetString() : null) switch
    {
        null => Ease.InOutSine,
        "linear" => Ease.Linear,
        "step" => null,
        var other => throw new InvalidDataException($"'{other}' is no way to leave a key."),
    };
}
