/*
 * Hands a scalar's text to ParameterTest.Parse and faults the node when that gives null. Convert
 * casts without checking, so it must only be given nodes that Accepts admits.
 */
using Skyloom.Engine.Content;

namespace Skyloom.Engine.Animation;

/// <summary>Reads the condition of a transition.</summary>
internal sealed class ParameterTestConverter : ContentConverter<ParameterTest>
{
    public override bool Accepts(ContentNode node) => node is ScalarNode;

    public override ParameterTest? Convert(ContentNode node, ContentReader reader)
    {
        var test = ParameterTest.Parse(((ScalarNode)node).Text);
        if (test is null)
            reader.Fault(node, "a condition is written 'name', 'not name', 'name > 1' or 'name < 1'");
        return test;
    }
}
