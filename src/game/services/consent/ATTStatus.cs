/*
 * Numbers the states of the tracking question explicitly, so reordering them changes no value.
 */
namespace BC.Veltrani.Consent;

public enum ATTStatus { Authorized = 0, Denied = 1, Not_Determined = 2, Restricted = 3 }
