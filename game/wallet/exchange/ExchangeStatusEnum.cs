/*
 * Names the states of an exchange, with a reactive property that starts at CanExchange by default.
 */
namespace Quillon.Wallet;

enum ExchangeStatusEnum
{
    CanExchange,
    Exchanging,
    Maintenance,
}

sealed class ExchangeStatusReactiveProperty(ExchangeStatusEnum initial = ExchangeStatusEnum.CanExchange)
    : ReactiveProperty<ExchangeStatusEnum>(initial);
