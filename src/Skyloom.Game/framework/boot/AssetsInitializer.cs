/*
 * Calls Init in list order on the assets that implement IInitializable, skips the others, and
 * reports itself finished straight after the loop.
 */
using System.Collections.Generic;
using Skyloom.Engine.Content;

namespace com.QVX.InitializationHandler;

/// <summary>Gives assets their turn at start-up.</summary>
public sealed class AssetsInitializer : InitWrapperItemBase
{
    [Serialized] private List<Asset> _listObjects = [];

    public override void Init()
    {
        foreach (var asset in _listObjects)
            (asset as IInitializable)?.Init();

        FinishInit();
    }
}
