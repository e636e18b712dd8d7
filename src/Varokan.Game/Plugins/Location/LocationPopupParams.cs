namespace Varokan.Game.Plugins;

/// <summary>The texts of the location permission and service dialogs.</summary>
public readonly record struct LocationPopupParams(
    string permissionDisabledTitle,
    string permissionDisabledMsg,
    string serviceDisabledTitle,
    string serviceDisabledMsg,
    string appSettingsEducationalMsg,
    string appSettingText,
    string settingsText,
    string cancelText,
    string okText);
