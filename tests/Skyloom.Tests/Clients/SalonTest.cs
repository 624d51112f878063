using System.Collections.Generic;
using System.IO;
using com.QVX.Common;
using com.QVX.Common.GameEvents;
using Skyloom.Engine.Scenes;

namespace Skyloom.Tests.Clients;

/// <summary>Starts the real game, after its tutorial, and waits in the salon.</summary>
public abstract class SalonTest : WorldTest
{
    protected const string TutorialDone = """
        "completedFtueSteps": ["FTUE01_Avatar", "FTUE02_SalonClient", "FTUE03_Photocall", "FTUE04_Vip", "FTUE05_Chat"]
        """;

    /// <param name="save">The fields of the save, which has the tutorial done unless they say otherwise.</param>
    protected SalonTest(string moreContent = "", string save = TutorialDone)
    {
        File.WriteAllText(Path.Combine(DataPath, "userData.json"), $"{{ {save} }}");
        LoadGameContent(moreContent);
        SceneLoader.Current.Load("Boot", LoadSceneMode.Single);
        StepUntil(() => ClientManager.Exists && Manager.ActivateTimeCount, withinSeconds: 30);
    }

    protected static ClientManager Manager => ClientManager.Instance;

    protected static RuntimeSharedData Blackboard => Find<RuntimeSharedData>("SharedData");

    protected static List<ClientPlugin> Waiting => Manager.Registered.FindAll(client => client.MyObjective is not null);

    protected static void Raise(string gameEvent) => Find<GameEvent>(gameEvent).Raise();
}
