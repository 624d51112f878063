namespace Vestora.Character;

/// <summary>A plugin that must know when its character has been baked into one mesh.</summary>
public interface IQELCharCombinable
{
    void Combine();
}
