using com.QVX.Common;

/// <summary>A spawn condition by its name, as the save keeps it.</summary>
public sealed class ClientVipSpawnConditionRef : ObjectReference<ClientVipSpawnCondition>
{
    protected override ClientVipSpawnCondition? LoadObj() => ReferencesProvider.Instance.GetVipClientSpawnCondition(data);
}
