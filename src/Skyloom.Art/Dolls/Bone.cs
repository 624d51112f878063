namespace Skyloom.Art.Dolls;

/// <summary>The bones of every doll, by the names of their scene objects. She faces +z, so her right is +x.</summary>
public enum Bone
{
    Root,
    Hips,
    Chest,
    Head,
    ArmR,
    ForearmR,
    HandR,
    ThighR,
    ShinR,
    FootR,
    ArmL,
    ForearmL,
    HandL,
    ThighL,
    ShinL,
    FootL,
    SkirtFront,
    SkirtBack,
    SkirtR,
    SkirtL,
    Bag,
    TailR,
    TailL,
    TailBack,
}
