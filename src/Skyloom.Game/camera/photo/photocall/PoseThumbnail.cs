using System.Threading.Tasks;
using CorviTeam.CharacterGameItemsFlow;
using CorviTeam.GameItems;
using Skyloom.Engine.Content;
using Skyloom.Engine.Graphics;
using Vestora.Dressing;

namespace Vestora.CameraSystem;

/// <summary>A picture of a pose, which a model strikes in the portrait studio when the picture is first loaded.</summary>
public sealed class PoseThumbnail : Texture
{
    private const int Edge = 224;

    [Serialized] private CharacterGameItem _model = null!;
    [Serialized] private PoseGameItem _pose = null!;

    private bool _isOrdered;

    public override Task Prepare()
    {
        if (!_isOrdered && PortraitStudio.Exists)
        {
            _isOrdered = true;
            PortraitStudio.Instance.TakePosing(_model, _pose.PoseTrigger, Edge, picture =>
            {
                Write(0, 0, picture.Pixels);

                // From then on its file stands in for its pixels, which go once the device has them instead of being held twice.
                EncodePng();
            });
        }

        return base.Prepare();
    }

    protected override PixelBuffer Build() => new(Edge, Edge, premultiplied: true);
}
