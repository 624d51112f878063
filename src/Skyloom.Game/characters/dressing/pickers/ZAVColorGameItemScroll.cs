/*
 * Lets the player pick a hair colour from pooled buttons, each painted in the colour it stands
 * for. A press is handled by the base picker first and then passed to the hair style list as a
 * colour tag. The pool and the filler add no code of their own; they only bind the generic bases
 * to the colour item, button and picker types.
 */
using System.Collections.Generic;
using CorviTeam.UI;
using Skyloom.Engine.Content;
using ZAV.Common;

namespace Vestora.Dressing;

/// <summary>The picker of hair colours.</summary>
public sealed class ZAVColorGameItemScroll : PooledPicker<QELHairColorGameItem, ZAVColorGameItemScrollItem, ZAVColorGameItemScroll>
{
    [Serialized] private QELPresetsScroll hairScroll = null!;

    public List<QELHairColorGameItem> FullColorsList { get; set; } = [];

    public override void Pressed(QELHairColorGameItem item)
    {
        base.Pressed(item);
        hairScroll.DoChangeHairColor(item.ColorTag);
    }
}

/// <summary>The button of one hair colour.</summary>
public sealed class ZAVColorGameItemScrollItem
    : PricedPickerButton<QELHairColorGameItem, ZAVColorGameItemScrollItem, ZAVColorGameItemScroll>
{
    public override void Init(QELHairColorGameItem item, ZAVColorGameItemScroll mgr)
    {
        // The tint is set on each Init because a pooled button may still show another item's
        // colour. A button without an image skips it.
        base.Init(item, mgr);
        _UIImage?.Colour = item.ColorValue;
    }
}

/// <summary>Keeps the old buttons of the hair colour picker.</summary>
public sealed class ZAVColorGameItemButtonPool
    : QELScrollItemPoolBase<QELHairColorGameItem, ZAVColorGameItemScrollItem, ZAVColorGameItemScroll>;

/// <summary>Fills the hair colour picker.</summary>
public sealed class ZAVColorGameItemScrollFiller
    : PooledPickerFiller<QELHairColorGameItem, ZAVColorGameItemScrollItem, ZAVColorGameItemScroll>;
