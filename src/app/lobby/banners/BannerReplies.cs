/*
 * Shapes the banner and notice replies; the results, list entries and texts may be null, so
 * readers must check.
 */
namespace Zentaro.Lobby;

internal sealed record Banner_responce(bool status, List<Banner?>? result);

internal sealed record Banner(int banner_id, string? banner_image, string? banner_url);

internal sealed record Notice_responce(bool status, Notice_text_obj? result);

internal sealed record Notice_text_obj(string? ftbanner_text);
