using System.Reflection;
using Game.Character.CameraEffects;
using static Game.Character.Config;

namespace Game.Character.Events;

/// <summary>
/// A volume that does one thing to the camera when a collider marked with <see cref="CameraTrigger"/> enters it: plays an effect,
/// changes a parameter or the mode of the active configuration, records the mode for a look, or sends a message. It can put
/// back what it changed when that collider leaves, after a timeout, or both.
/// </summary>
public sealed partial class CameraEvent : Component
{
    public EventType Type;

    /// <summary>Kept with the event's settings; nothing reads it.</summary>
    public Modes.Type CameraMode;

    /// <summary>The parameter's name, the configuration mode to switch to, or the message sent on entering.</summary>
    public string StringParam0 = "";

    /// <summary>The new value of a text or option parameter, or the message sent when restoring.</summary>
    public string StringParam1 = "";

    public ConfigValue ConfigParamValueType;
    public bool ConfigParamBool;

    /// <summary>Kept with the event's settings; text parameters take <see cref="StringParam1"/>.</summary>
    public string ConfigParamString = "";

    public float ConfigParamFloat;
    public Vector2 ConfigParamVector2;
    public Vector3 ConfigParamVector3;
    public CameraEffects.Type CameraEffect;
    public SceneObject? CustomObject;
    public bool RestoreOnExit;

    /// <summary>Number parameters change over <see cref="SmoothTimeout"/> seconds, both ways, instead of at once.</summary>
    public bool SmoothFloatParams;

    public float SmoothTimeout = 1;
    public bool LookAtFrom, LookAtTo;
    public Transform? LookAtFromObject, LookAtToObject;
    public bool RestoreOnTimeout;

    /// <summary>Seconds after the last entering.</summary>
    public float RestoreTimeout = 1;

    public bool RestoreConfiguration;
    public string RestoreConfigurationName = "";

    Collider? cameraTrigger;
    object? oldParam0, oldParam1, oldParam2;
    float restorationTimeout;
    bool paramChanged;
    readonly List<ITween> tweens = [];

    /// <summary>What was changed, so that the restore goes back to it even after the camera has switched modes.</summary>
    Config? changedConfig;

    /// <summary>Set while the event is in force.</summary>
    public bool IsActive => cameraTrigger is not null;

    static Config? ActiveConfig => CameraManager.Current?.GetCurrentCameraMode()?.Configuration;

    public void Exit(bool onTimeout, Collider other)
    {
        bool restore = onTimeout ? RestoreOnTimeout : RestoreOnExit && cameraTrigger == other;
        if (!RestoreOnExit && !RestoreOnTimeout)
            cameraTrigger = null;
        if (!restore)
            return;

        cameraTrigger = null;
        switch (Type)
        {
            case EventType.ConfigParam:
                RestoreParam();
                break;
            case EventType.ConfigMode when paramChanged && changedConfig.OrNull() is { } config && oldParam0 is string { Length: > 0 } mode &&
                mode != config.GetCurrentMode():
                config.SetCameraMode(mode);
                break;
            case EventType.LookAt when oldParam0 is Modes.Type kind && RestoreConfiguration && RestoreConfigurationName.Length > 0:
                CameraManager.Instance.SetDefaultConfiguration(kind, RestoreConfigurationName);
                break;
            case EventType.CustomMessage when CustomObject.OrNull() is { } receiver && StringParam1.Length > 0:
                Send(receiver, StringParam1);
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.OrNull() is null)
            return;

        if (other.Get<CameraTrigger>() is not null)
        {
            if (cameraTrigger is not null)
                return;

            cameraTrigger = other;
            Apply();
        }
        if (RestoreOnTimeout)
            restorationTimeout = RestoreTimeout;
    }

    protected override void OnTriggerLeave(Collider other) => Exit(false, other);

    protected override void OnFrame()
    {
        AdvanceTweens();
        if (cameraTrigger is { } trigger && RestoreOnTimeout)
        {
            restorationTimeout -= Time.Delta;
            if (restorationTimeout < 0)
                Exit(true, trigger);
        }
    }

    void Apply()
    {
        switch (Type)
        {
            case EventType.Effect:
                EffectManager.Instance.Create(CameraEffect)?.Play();
                break;
            case EventType.ConfigParam:
                changedConfig = ActiveConfig;
                if (changedConfig is { } config && StringParam0.Length > 0)
                    ChangeParam(config, config.GetCurrentMode(), StringParam0);
                break;
            case EventType.ConfigMode:
                changedConfig = ActiveConfig;
                if (changedConfig is { } modes && StringParam0.Length > 0)
                {
                    oldParam0 = modes.GetCurrentMode();
                    if (StringParam0 != modes.GetCurrentMode())
                        paramChanged = modes.SetCameraMode(StringParam0);
                }
                break;
            case EventType.LookAt when (!LookAtFrom || LookAtFromObject is not null) && (!LookAtTo || LookAtToObject is not null) &&
                (LookAtFrom || LookAtTo):
                oldParam0 = CameraManager.Current?.GetCurrentCameraMode()?.Type;
                break;
            case EventType.CustomMessage when CustomObject.OrNull() is { } receiver && StringParam0.Length > 0:
                Send(receiver, StringParam0);
                break;
        }
    }

    void ChangeParam(Config config, string mode, string key)
    {
        (oldParam0, oldParam2) = (key, mode);
        object? target = ConfigParamValueType switch
        {
            ConfigValue.Bool => ConfigParamBool,
            ConfigValue.Range => ConfigParamFloat,
            ConfigValue.Vector3 => ConfigParamVector3,
            ConfigValue.Vector2 => ConfigParamVector2,
            _ => StringParam1,
        };
        oldParam1 = Write(config, mode, key, target);
    }

    void RestoreParam()
    {
        if (changedConfig.OrNull() is { } config && oldParam0 is string { Length: > 0 } key && oldParam1 is { } old &&
            oldParam2 is string { Length: > 0 } mode)
            Write(config, mode, key, old);
    }

    /// <summary>Sets the parameter, or starts a smooth change to it, and returns the value that it had.</summary>
    object? Write(Config config, string mode, string key, object? value)
    {
        switch (ConfigParamValueType)
        {
            case ConfigValue.Bool:
                bool flag = config.GetBool(mode, key);
                config.SetBool(mode, key, (bool)value!);
                return flag;
            case ConfigValue.Range:
                float number = config.GetFloat(mode, key);
                if (SmoothFloatParams)
                    SmoothParam(config, mode, key, number, (float)value!, SmoothTimeout);
                else
                    config.SetFloat(mode, key, (float)value!);
                return number;
            case ConfigValue.Vector3:
                var point = config.GetVector3(mode, key);
                if (SmoothFloatParams)
                    SmoothParam(config, mode, key, point, (Vector3)value!, SmoothTimeout);
                else
                    config.SetVector3(mode, key, (Vector3)value!);
                return point;
            case ConfigValue.Vector2:
                var pair = config.GetVector2(mode, key);
                if (SmoothFloatParams)
                    SmoothParam(config, mode, key, pair, (Vector2)value!, SmoothTimeout);
                else
                    config.SetVector2(mode, key, (Vector2)value!);
                return pair;
            case ConfigValue.String:
                string? text = config.GetString(mode, key);
                config.SetString(mode, key, (string?)value);
                return text;
            case ConfigValue.Selection:
                string? option = config.GetSelection(mode, key);
                if (value is string chosen)
                    config.SetSelection(mode, key, chosen);
                return option;
            default:
                return null;
        }
    }

    /// <summary>Calls the method of that name, without arguments, on every component of the receiver that has one.</summary>
    static void Send(SceneObject receiver, string message)
    {
        bool isReceived = false;
        foreach (var component in receiver.GetAll<Component>())
        {
            if (component.GetType().GetMethod(message, BindingFlags.Public | BindingFlags.Instance, System.Type.EmptyTypes) is { } method)
            {
                method.Invoke(component, null);
                isReceived = true;
            }
        }
        if (!isReceived)
            throw new InvalidOperationException($"{receiver} has no receiver for the message {message}");
    }
}
