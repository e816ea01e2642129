/*
 * Implementers must write only ShowNotification, because the ads message has a default body that
 * calls it.
 */
namespace Halvane.Interface;

/// <summary>Shows toasts.</summary>
public interface INotificationService
{
    void ShowNotification(string message);

    void ShowAdsNotAvailable() => ShowNotification("Ads not available");
}
