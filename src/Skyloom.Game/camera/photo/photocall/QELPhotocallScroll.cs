using System.Collections.Generic;
using CorviTeam.GameItems;
using CorviTeam.UI;
using Skyloom.Engine.Content;
using Vestora.Dressing;

namespace Vestora.CameraSystem;

/// <summary>The picker of one kind of photocall item. A press applies the item at once.</summary>
public sealed class QELPhotocallScroll : PooledPicker<PhotocallGameItem, QELPhotocallScrollItem, QELPhotocallScroll>
{
    [Serialized] private PhotocallEvents _studio = null!;
    [Serialized] private GameItemGameEvent _onGenericGameItemPressed = null!;

    /// <summary>Everything of the kind, whatever brand is chosen.</summary>
    public List<PhotocallGameItem> FullItemsList { get; set; } = [];

    public override void Pressed(PhotocallGameItem item)
    {
        base.Pressed(item);
        _onGenericGameItemPressed.Raise(item);
        _studio.Apply(item);
    }
}

/// <summary>The button of one backdrop, pose or effect.</summary>
public sealed class QELPhotocallScrollItem : PricedPickerButton<PhotocallGameItem, QELPhotocallScrollItem, QELPhotocallScroll>;

/// <summary>Fills a photocall picker.</summary>
public sealed class QELPhotocallScrollFiller : PooledPickerFiller<PhotocallGameItem, QELPhotocallScrollItem, QELPhotocallScroll>;

/// <summary>Keeps the old buttons of the photocall's pickers.</summary>
public sealed class QELGameItemButtonPool : QELScrollItemPoolBase<PhotocallGameItem, QELPhotocallScrollItem, QELPhotocallScroll>;
