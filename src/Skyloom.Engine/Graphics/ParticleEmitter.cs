/*
 * Simulates short-lived sprites and draws them as quads. Play and OnUpdate create particles
 * through Emit, OnUpdate then moves them and drops the expired, and Fill draws those left, for a
 * world list facing the camera or for a canvas list flat. Particles live in the object's own space
 * before _scale, which is applied only in Fill and Bounds, so they follow the object when it
 * moves.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Skyloom.Engine.Content;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics;

/// <summary>
/// Throws small sprites about its object, in the scene or on a canvas. Pairs are the least and the most of a random value.
/// </summary>
public sealed class ParticleEmitter : Renderer, IWorldDrawing, ICanvasDrawing
{
    /// <summary>
    /// Shares of a lifetime: a particle grows over the first 15% and fades over the last 35%.
    /// </summary>
    private const float GrowingShare = 0.15f;
    private const float FadingShare = 0.35f;

    [Serialized] private List<Sprite> _sprites = [];
    [Serialized] private List<Colour> _colours = [];
    [Serialized] private bool _playOnEnable = true;
    [Serialized] private bool _onCanvas;
    [Serialized] private bool _additive;

    /// <summary>How many are thrown at once on <see cref="Play"/>.</summary>
    [Serialized] private int _burst;

    /// <summary>How many follow each second, for <c>duration</c> seconds or, when that is zero, until it is stopped.</summary>
    [Serialized] private float _rate;
    [Serialized] private float _duration;

    /// <summary>Multiplies every length below, so that one effect serves in metres and in canvas units.</summary>
    [Serialized] private float _scale = 1;

    /// <summary>The size of the box in which they appear.</summary>
    [Serialized] private Vector3 _area;

    /// <summary>They set off within <c>spread</c> degrees of this direction.</summary>
    [Serialized] private Vector3 _direction = Vector3.UnitY;
    [Serialized] private float _spread = 180;
    [Serialized] private Vector2 _speed = new(0.5f, 1);
    [Serialized] private Vector2 _lifetime = new(0.8f, 1.2f);
    [Serialized] private Vector2 _size = new(0.08f, 0.16f);

    /// <summary>In degrees a second.</summary>
    [Serialized] private Vector2 _spin;

    /// <summary>Turns a second about their own width, as paper falls.</summary>
    [Serialized] private float _flutter;
    [Serialized] private float _gravity;
    [Serialized] private float _drag;

    private readonly List<Particle> _particles = [];
    private bool _emitting;
    private float _elapsed;
    /// <summary>
    /// The fraction of a particle left over from earlier frames.
    /// </summary>
    private float _owed;

    [Serialized] public int Order { get; set; }
    [Serialized] public bool OnTop { get; set; }

    /// <summary>
    /// Stays true after Stop until the last particle has expired.
    /// </summary>
    public bool IsPlaying => _emitting || _particles.Count > 0;

    public override Bounds Bounds
    {
        get
        {
            // The furthest flight is speed * time + gravity * time² / 2 at the upper limits, plus
            // the size; drag is left out. The default values give 1 * 1.2 + 0.16 = 1.36, doubled
            // below because it may go either way.
            var flight = (_speed.Y + MathF.Abs(_gravity) * _lifetime.Y / 2) * _lifetime.Y + _size.Y;
            return Transform.LocalToWorld.Enclose(Bounds.Around(Vector3.Zero, (_area + new Vector3(2 * flight)) * _scale));
        }
    }

    protected override void OnEnable()
    {
        if (!_onCanvas)
            base.OnEnable();
        if (_playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        _particles.Clear();
    }

    protected override void OnUpdate()
    {
        var step = Clock.DeltaTime;
        if (_emitting)
        {
            _elapsed += step;
            // At 90 a second and 60 frames a second, 1.5 are owed: one is thrown now, and the half
            // left over makes it two in the next frame.
            for (_owed += _rate * step; _owed >= 1; _owed--)
                Emit();
            _emitting = _duration <= 0 || _elapsed < _duration;
        }

        // Particle is a struct, so it is changed by reference inside the list. Nothing may be
        // added or removed during this loop, which is why Emit runs before it and RemoveAll after.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += step;
            // Dividing by 1 + drag * step slows a particle without ever turning it back, even in a
            // long frame, as subtracting could.
            particle.Velocity = particle.Velocity / (1 + _drag * step) - Vector3.UnitY * _gravity * step;
            particle.Position += particle.Velocity * step;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    /// <summary>
    /// Calling it again restarts the duration and throws another burst, while those in the air
    /// stay. With a rate of zero there is only the burst.
    /// </summary>
    public void Play()
    {
        (_emitting, _elapsed) = (_rate > 0, 0);
        for (var i = 0; i < _burst; i++)
            Emit();
    }

    /// <summary>Throws no more; those in the air finish their flight.</summary>
    public void Stop() => _emitting = false;

    /// <summary>
    /// The camera's rotation as seen from the object's space, so that the sprite faces the camera's
    /// way once the object's own rotation is applied.
    /// </summary>
    void IWorldDrawing.Fill(DrawList list, Camera camera) =>
        Fill(list, Quaternion.Conjugate(Transform.Rotation) * camera.Transform.Rotation);

    void ICanvasDrawing.Draw(DrawList list) => Fill(list, Quaternion.Identity);

    internal override void AddTo(View view, Camera camera) => view.AddFlat(this, camera);

    private static float Between(Vector2 range) => Rng.Range(range.X, range.Y);

    private static Vector3 InUnitBox() => new(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));

    private void Emit()
    {
        var direction = Vector3.Normalize(_direction);
        // On a canvas the spread must stay in the picture's plane, so the turn is about z. In the
        // scene, the cross product gives a random axis at right angles to the direction.
        var axis = _onCanvas ? Vector3.UnitZ : Vector3.Normalize(Vector3.Cross(direction, InUnitBox()));
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(Rng.Range(-_spread, _spread)));
        _particles.Add(new Particle
        {
            Position = InUnitBox() * _area,
            Velocity = Vector3.Transform(direction, turn) * Between(_speed),
            Lifetime = Between(_lifetime),
            Size = Between(_size),
            Spin = float.DegreesToRadians(Between(_spin)),
            Phase = Rng.Range(0, MathF.Tau),
            Sprite = _sprites.Count > 0 ? Rng.Range(0, _sprites.Count) : -1,
            Colour = _colours.Count > 0 ? _colours[Rng.Range(0, _colours.Count)] : Colour.White,
        });
    }

    private void Fill(DrawList list, Quaternion facing)
    {
        // Kept to be put back at the end, since whatever draws next uses the same list.
        var (space, alpha, additive) = (list.Transform, list.Alpha, list.Additive);
        var toList = Matrix4x4.CreateScale(_scale) * space;
        list.Additive = _additive;

        // Sprite by sprite, so that each takes one batch.
        for (var sprite = -1; sprite < _sprites.Count; sprite++)
        {
            foreach (var particle in _particles)
            {
                if (particle.Sprite != sprite)
                    continue;

                var life = particle.Age / particle.Lifetime;
                var size = particle.Size * MathF.Min(1, life / GrowingShare);
                // Squeezes the height between 1 and -1, which looks like a turn about the width.
                // The random phase keeps particles out of step.
                var flip = _flutter > 0 ? MathF.Cos(particle.Phase + particle.Age * _flutter * MathF.Tau) : 1;
                var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Spin * (particle.Age + particle.Phase));
                // The leftmost matrix applies first: size, then roll and facing, then position,
                // and last the emitter's scale and the list's own transform.
                list.Transform = Matrix4x4.CreateScale(size, size * flip, 1) * Matrix4x4.CreateFromQuaternion(facing * roll)
                    * Matrix4x4.CreateTranslation(particle.Position) * toList;
                // Full until 65% of the life is over; at 82.5% it is 0.175 / 0.35, or half.
                list.Alpha = alpha * MathF.Min(1, (1 - life) / FadingShare);
                var texture = sprite < 0 ? null : _sprites[sprite].Texture;
                list.AddQuad(texture, new Rect(-0.5f, -0.5f, 1, 1), new Rect(0, 0, 1, 1), particle.Colour);
            }
        }

        (list.Transform, list.Alpha, list.Additive) = (space, alpha, additive);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        /// <summary>
        /// In radians a second, converted in Emit.
        /// </summary>
        public float Spin;
        /// <summary>
        /// From 0 to a full turn in radians for the flutter; the roll uses the same number as a
        /// head start in seconds.
        /// </summary>
        public float Phase;
        public int Sprite;
        public Colour Colour;
    }
}
