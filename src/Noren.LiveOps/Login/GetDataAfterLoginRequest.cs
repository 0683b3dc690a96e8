/*
 * Request and answer for "GetDataAfterLogin". Each part of the answer may be null, so a reader
 * must check it before use.
 */
using RuraDe.Network;

namespace RuraDe;

public sealed class GetDataAfterLoginRequest() : APIRequestWrapper("GetDataAfterLogin")
{
    public sealed class Response : APIResponseWrapper
    {
        public Dictionary<string, AICacheItemModel>? AICacheSuggestion;
        public Dictionary<string, float>? DctIAPByClub;
        public MailInventoryServerModel? MailInventory;
    }
}

public sealed class AICacheItemModel
{
    public string? UserMessage;
    public int UseCount;
}
