using CorviTeam.Core;

namespace CorviTeam.CharacterGameItemsFlow;

/// <summary>A spawn under way. It ends without a result if the character or her place is gone before she is dressed.</summary>
public sealed class AsyncCharLoad : AsyncLoad
{
    public bool visibleOnFinish;
    public GameCharacter? result;

    public override bool isDone
    {
        get => base.isDone;
        set
        {
            base.isDone = value;
            if (visibleOnFinish)
                result?.SetVisible(true);
        }
    }
}
