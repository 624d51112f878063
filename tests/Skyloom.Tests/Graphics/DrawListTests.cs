/*
 * Checks that a draw list cuts quads to its clip stack and keeps quads of one texture in one
 * batch.
 */
using System.Linq;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Xunit;

namespace Skyloom.Tests.Graphics;

public sealed class DrawListTests
{
    [Fact]
    public void ClippingCutsPositionsAndTextureAlikeWithinOneBatch()
    {
        var list = new DrawList();
        var whole = new Rect(0, 0, 1, 1);
        list.PushClip(new Rect(50, -10, 500, 500));
        list.PushClip(new Rect(0, -10, 500, 35));
        // The nested clips leave x from 50 and y up to 25, so u starts at 0.5 and v ends at 0.25.
        list.AddQuad(null, new Rect(0, 0, 100, 100), whole, Colour.White);
        list.AddQuad(null, new Rect(0, 200, 100, 100), whole, Colour.White);
        list.PopClip();

        Assert.Equal(
            [(50, 0, 0.5f, 0), (50, 25, 0.5f, 0.25f), (100, 0, 1, 0), (100, 25, 1, 0.25f)],
            list.Vertices.ToArray().Select(vertex => (vertex.Position.X, vertex.Position.Y, vertex.Uv.X, vertex.Uv.Y)).Order());

        // With the inner clip popped this quad survives, making two quads of six indices.
        list.AddQuad(null, new Rect(0, 200, 100, 100), whole, Colour.White);
        Assert.Equal(12, Assert.Single(list.Batches.ToArray()).IndexCount);
    }
}
