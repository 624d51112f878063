/*
 * Holds one nullable event in the configuration's data and exposes it read-only on the outer
 * class, so readers must allow for null.
 */
using com.QVX.Common.CustomGameEvents;
using CorviTeam.Core;

namespace Vestora.Utils;

/// <summary>The settings of a joystick.</summary>
public sealed class JoystickConfig : Configuration<Joystick, JoystickConfig, JoystickConfig.ConfigurationFields>
{
    public Vector2GameEvent? OnJoystickMoved => Data.onJoystickMoved;

    public sealed class ConfigurationFields : Fields<Joystick>
    {
        public Vector2GameEvent? onJoystickMoved;
    }
}
