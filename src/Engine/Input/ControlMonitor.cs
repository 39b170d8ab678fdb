namespace FrescoAR.Engine.Input;

/// <summary>An action binding source watching a control.</summary>
internal readonly record struct ControlMonitor(InputAction Action, ActionSource Source);
