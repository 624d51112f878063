using System;
using System.Numerics;
using Silk.NET.OpenGL;
using Skyloom.Engine.Core;
using Skyloom.Engine.Graphics;
using Texture = Skyloom.Engine.Graphics.Texture;

namespace Skyloom.Desktop.OpenGl;

/// <summary>Issues the draw calls for views, draw lists and copies, into whichever framebuffer is bound.</summary>
internal sealed class DrawCalls(GL gl, ResourceCache resources, Material plain)
{
    // A software renderer fills pixels only after a flush, on other threads, while this one goes on to the next vertices.
    private const int TrianglesPerFlush = 16_000;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly MaterialBinder _binder = new(gl, resources);
    private readonly DrawList _quad = new();
    private readonly VertexArray<DrawList.Vertex> _flats =
        new VertexArray<DrawList.Vertex>(gl, BufferUsageARB.StreamDraw).Floats(0, 3).Floats(2, 2).Fractions(3);

    private long _flushedAt;

    /// <summary>Counts the triangles of meshes, outlines included.</summary>
    public long Triangles { get; private set; }

    /// <summary>Draws a view, or the part of it that falls on a framebuffer whose corner is at the offset in the view's pixels.</summary>
    public void DrawItems(View view, Vector2 offset = default)
    {
        var (area, lens) = (view.PixelRect, view.Lens);
        var pixel = 2 * lens.HalfHeight / area.Height;
        var pass = new Pass(lens.ViewProjection, area.Size, Clock.Time)
        {
            Eye = lens.Eye,
            LightDirection = view.LightDirection,
            LightColour = view.LightColour,
            PixelSize = lens.Orthographic ? new Vector2(pixel, 0) : new Vector2(0, pixel),
        };

        gl.Viewport((int)(area.X - offset.X), (int)(area.Y - offset.Y), (uint)area.Width, (uint)area.Height);
        _flats.Send(view.Flats.Vertices, view.Flats.Indices);
        foreach (ref readonly var item in view.Items)
        {
            Switch(EnableCap.DepthTest, !item.OnTop);
            if (item.Mesh is { } mesh)
                DrawMesh(item, mesh, item.Material!, pass);
            else
                DrawBatches(view.Flats.Batches[item.Batches], pass, item.Model, BlendMode.Alpha);
        }
    }

    /// <summary>Draws a list whose space is the pixels of a picture of the given size.</summary>
    public void DrawOverlay(DrawList list, int width, int height, BlendMode blend = BlendMode.Alpha)
    {
        var toClip = Matrix4x4.CreateScale(2f / width, 2f / height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        _flats.Send(list.Vertices, list.Indices);
        DrawBatches(list.Batches, new Pass(toClip, new Vector2(width, height), Clock.Time), Matrix4x4.Identity, blend);
    }

    public void Cover(int width, int height, Texture source, Material? material, BlendMode blend)
    {
        _quad.Clear();
        _quad.Material = material;
        _quad.AddQuad(source, new Rect(0, 0, width, height), Whole, Colour.White);
        DrawOverlay(_quad, width, height, blend);
    }

    private void DrawMesh(in DrawItem item, Mesh mesh, Material material, in Pass pass)
    {
        var variant = item.Pose is null ? Variant.Plain : Variant.Skinned;
        SetBlend(material.Blend);

        // Space is left-handed, so outward faces wind clockwise on screen, unless the model mirrors them.
        gl.FrontFace(item.Model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        Switch(EnableCap.CullFace, !material.TwoSided);
        gl.CullFace(TriangleFace.Back);
        if (_binder.Bind(material, variant, pass, item.Model, item.Pose))
            DrawTriangles(mesh, item.Triangles!);

        if (!material.Outline)
            return;

        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        if (_binder.Bind(material, variant | Variant.Outline, pass, item.Model, item.Pose))
            DrawTriangles(mesh, item.Triangles!);
    }

    private void DrawTriangles(Mesh mesh, int[] triangles)
    {
        resources.CopyOf(mesh).Draw(mesh, triangles);
        Triangles += triangles.Length / 3;
        if (Triangles - _flushedAt < TrianglesPerFlush)
            return;

        _flushedAt = Triangles;
        gl.Flush();
    }

    private void DrawBatches(ReadOnlySpan<DrawList.Batch> batches, in Pass pass, in Matrix4x4 model, BlendMode blend)
    {
        gl.Disable(EnableCap.CullFace);
        SetBlend(blend);
        foreach (var batch in batches)
        {
            if (_binder.Bind(batch.Material ?? plain, Variant.Plain, pass, model, main: batch.Texture))
                _flats.Draw(batch.FirstIndex, batch.IndexCount);
        }
    }

    private void SetBlend(BlendMode blend)
    {
        Switch(EnableCap.Blend, blend != BlendMode.Opaque);
        gl.DepthMask(blend == BlendMode.Opaque);
        gl.BlendFunc(BlendingFactor.One, blend == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap ability, bool on)
    {
        if (on)
            gl.Enable(ability);
        else
            gl.Disable(ability);
    }
}
