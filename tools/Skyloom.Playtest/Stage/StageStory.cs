using Skyloom.Desktop;
using Skyloom.Engine.Scenes;
using Skyloom.Playtest.Harness;

namespace Skyloom.Playtest.Stage;

/// <summary>A playthrough of the test stage in place of the game.</summary>
public abstract class StageStory : Playthrough
{
    public override string FirstScene => "Stage";
    public override GameContent Content => Repository.ContentWith(Repository.TestContent);

    protected static T Find<T>(Player player)
        where T : class => player.WaitFor(() => World.Current.FindAll<T>() is [var first, ..] ? first : null, what: typeof(T).Name);
}
