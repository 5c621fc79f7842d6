using System.Text.Json.Serialization;

namespace Quillmere.Game;

/// <summary>The design files that the book reads as the game starts.</summary>
[JsonSerializable(typeof(BuildingDesign[]))]
internal sealed partial class StartDesigns : JsonSerializerContext
{
    public static StartDesigns Read { get; } = new(Content.DesignOptions);
}
