/*
 * Calls "VerifySessionAccess" with no fields of its own; either id in the answer may be null.
 */
using RuraDe.Network;

namespace RuraDe;

public sealed class VerifySessionAccessRequest() : APIRequestWrapper("VerifySessionAccess")
{
    public sealed class Response : APIResponseWrapper
    {
        public string? PlayFabId;
        public string? TeleUserId;
    }
}
