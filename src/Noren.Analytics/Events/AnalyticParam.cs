namespace Noren.Analytics;

/// <summary>Event parameters. A member's name is the name that is sent.</summary>
public enum AnalyticParam
{
    id,
    count,
    index,
    context,
    hash,
    fee,
    reward,
    pfid,
    address,
    value,
    currency,
    location,
    level,
    virtual_currency_name,
    type,
    result,
    play_mode,
    name,
    ad_format,
    placement,
    ad_network,
    amount,
    balance,
    item,
    item_type,
    booster,
}
