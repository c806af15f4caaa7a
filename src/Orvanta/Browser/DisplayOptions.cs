/*
 * Carries the display settings that are handed to a browser or subview. It is a value type, so a
 * receiver gets its own copy.
 */
namespace Orvanta.Browser;

/// <summary>How the browser shows a page, and what it lets the page do.</summary>
public record struct DisplayOptions
{
    public bool navigation_enabled;
    public bool input_html_tags_enabled;
    public bool subview_close_button_enabled;
    public int subview_close_button_offset_x;
    public int subview_close_button_offset_y;
    public int subview_close_button_width;
    public int subview_close_button_height;
    public CloseButtonAnchor subview_close_button_anchor;
    public bool subview_stop_media_on_hide;
    public bool fullscreen_header_enabled;
    public bool fullscreen_close_button_enabled;
    public bool fullscreen_safe_area_enabled;

    /// <summary>
    /// Fields not named here stay false, zero or TopLeft. Navigation is off while no settings are
    /// loaded. A plain `default` value differs, as it also turns the header, close button and safe
    /// area off.
    /// </summary>
    public static DisplayOptions GetDefaultOptions() => new()
    {
        navigation_enabled = AppConfig.settings is { allow_webview_navigation: true },
        fullscreen_header_enabled = true,
        fullscreen_close_button_enabled = true,
        fullscreen_safe_area_enabled = true,
    };
}
