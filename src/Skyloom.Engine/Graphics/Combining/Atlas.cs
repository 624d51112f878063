using System.Collections.Generic;
using Skyloom.Engine.Core;

namespace Skyloom.Engine.Graphics.Combining;

/// <summary>One material that stands in for several, and where in its texture each of them has its picture, from 0 to 1.</summary>
public sealed record Atlas(Material Material, IReadOnlyDictionary<Material, Rect> Cells);
