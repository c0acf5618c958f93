/*
 * Tells purchase callbacks how an order ended: Success, Failed or Deferred.
 */
namespace Quorvel.Kestrune.Purchasing;

public enum PurchaseStatus { Ready, Purchasing, Success, Failed, Deferred }
