/*
 * Names the events to report through AnalyticsUtil.CustomEvent, which hands the string unchanged
 * to the platform's analytics. The value, not the constant's name, is thus what reports are
 * grouped by: changing it starts a separate event, while renaming the constant alters nothing
 * outside the code.
 */
namespace Velmoran.Client.Assets.Scripts.Utils;

public static class AnalyticsEvents
{
    public const string ERROR = "error";
    public const string PRELOAD_STARTED = "preload_started";
    public const string AUTH_STARTED = "auth_started";
    public const string APP_STARTED = "app_started";
    public const string APP_START_FAILED = "app_start_failed";
    public const string TUTORIAL_STARTED = "tutorial_started";
    public const string TUTORIAL_STEP = "tutorial_step";
    public const string TUTORIAL_COMPLETE = "tutorial_complete";
    public const string TUTORIAL_CANCELED = "tutorial_canceled";
    public const string LEVEL_CREATED = "level_created";
    public const string LEVEL_STARTED = "level_started";
    public const string LEVEL_COMPLETE = "level_complete";
    public const string LEVEL_FAILED = "level_failed";
    public const string SCREEN_OPENED = "screen_opened";
    public const string PRODUCT_DISPLAYED = "product_displayed";
    public const string PRODUCT_DETAILS_DISPLAYED = "product_details_displayed";
    public const string PRODUCT_BUY_CLICK = "product_buy_click";
    public const string PRODUCT_BOUGHT = "product_bought";
    public const string PRODUCT_BUY_ERROR = "product_buy_error";
}
