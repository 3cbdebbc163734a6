namespace Mellowbay.IABrowser;

/// <param name="navigation_enabled">Whether the page may lead to other pages.</param>
/// <param name="input_html_tags_enabled">Whether its input elements work.</param>
public readonly record struct DisplayOptions(bool navigation_enabled, bool input_html_tags_enabled)
{
    public const string ANDROID_CLASS = "com.mellowbay.inappbrowser.data.DisplayOptions";

    public static DisplayOptions GetDefaultOptions() => new(AppConfig.settings?.allow_webview_navigation ?? false, false);

    public NativeObject ToAndroidJavaObject() => Native.New(ANDROID_CLASS)
        .Set(nameof(navigation_enabled), navigation_enabled)
        .Set(nameof(input_html_tags_enabled), input_html_tags_enabled);
}
