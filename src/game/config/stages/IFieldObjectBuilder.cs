using Datastructure.TransformTween;
using Orn.UTIL;

namespace Datastructure;

/// <summary>What monsters, their parts and obstacles have in common in a stage file.</summary>
public interface IFieldObjectBuilder : IKeyHintT<string>
{
    /// <summary>Unique within the wave.</summary>
    string UniqueName { get; }

    /// <summary>The name of the template that shows the object.</summary>
    string? ViewResources { get; set; }

    Vector3 Position { get; set; }
    Vector3 Scale { get; set; }
    int OrderInLayer { get; set; }
    TransformTweenSequenceConfig? TransformTween { get; set; }
}
