namespace Quillon.Wallet;

/// <summary>A request to the wallet service. Its members are the JSON keys, in order.</summary>
abstract record SendJsonData;

sealed record SendForUserInfo(string playerId, string address, string jstDate) : SendJsonData;

sealed record SendForExchangeLog(string playerId) : SendJsonData;

sealed record SendForPointData(string playerId) : SendJsonData;

sealed record SendForTokenData(string address) : SendJsonData;

sealed record SendForHasUnfinishedTx(string playerId, string address) : SendJsonData;

sealed record SendForMaintenanceMode(bool maintenance) : SendJsonData;
