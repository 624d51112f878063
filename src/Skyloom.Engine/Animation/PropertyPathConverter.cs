/*
 * Passes a scalar's text to PropertyPath.Parse and faults the node when no path comes back,
 * returning null. MotionSyntax.ReadPath calls Convert directly, so it checks for a scalar itself.
 */
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Animation;

/// <summary>Reads what a clip moves or calls.</summary>
internal sealed class PropertyPathConverter : ContentConverter<PropertyPath>
{
    public override bool Accepts(ContentNode node) => node is ScalarNode;

    public override PropertyPath? Convert(ContentNode node, ContentReader reader)
    {
        var text = ((ScalarNode)node).Text;
        var path = PropertyPath.Parse(text);
        if (path is null)
            reader.Fault(node, $"'{text}' is not written as Object, Object.member or Object:Component.member");
        return path;
    }
}
