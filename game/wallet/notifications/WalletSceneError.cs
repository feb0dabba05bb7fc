/*
 * Holds the texts that the wallet shows to the player. In an exchange, ExchangeController picks
 * one for a refusal before the start, and WalletManager picks one for a failure afterwards; both
 * send it through onNotifyError.
 */
namespace Quillon.Wallet;

/// <summary>The wallet's errors and notices.</summary>
static class WalletSceneError
{
    public const string FailedGetWallet =
        "ウォレットのアプリ内データが破損している\n可能性があります。\n"
        + "お手数ですが一度アプリを再インストールし、再びウォレット機能をお試しください。\n"
        + "すでにウォレットを使用したことがある場合は再インストール後にバックアップキーを使い「ウォレットの復元」を行ってください。\n\n"
        + "Error : I002";

    public const string FailedGetWalletForHaveMnemonicUser =
        "ウォレットデータに問題が発生しました。\n大変お手数ですが、お問い合わせ窓口まで連絡おねがいいたします。\n\n"
        + "Error : I011";

    public const string FailedGetInitInfo =
        "サーバーとの通信に失敗しました。\nしばらくまってから、再度お試しください。\n\nError : I003";

    public const string FinishedTxToday =
        "本日は1度交換をしているため交換できません。\n日付がかわってから、再度お試しください。\n"
        + "交換が実行できるのは1日1回のみで、\n交換回数は24時にリセットされます。";

    /// <summary>
    /// Sent when the balance is below the model's MinPoint.
    /// </summary>
    public const string NotEnoughDedadu =
        "交換に必要なzuziが足りません。\n\nTIPS\nzuziは「ネコスポット」を申請し\n"
        + "承認されると1枚もらえるのでやってみよう !";

    public const string AzureError =
        "サーバーとの通信に問題があり交換処理が\n完了できませんでした。\n"
        + "しばらくまってから、再度お試しください。\n\nError : A004";

    /// <summary>
    /// Has two senders: the controller, if maintenance is known before the exchange, and the
    /// manager's error handler, if the server reports it during an attempt. That handler also sets
    /// the status, which keeps Exchange from sending a second message.
    /// </summary>
    public const string ShiftedMaintenanceMode =
        "現在メンテナンスモードにはいったため\n交換できません。\nしばらくまってから、再度お試しください。";

    public const string NoEntryBackupKey =
        "バックアップキーが入力されていません。";

    /// <summary>
    /// The 64 in this text has to agree with Wallet.KeyLength.
    /// </summary>
    public const string NoMatchBackupKeyWordCount =
        "バックアップキーが間違っています。\n入力した文字数が64文字ちょうどか確認し、\n再度お試しください。\n\n"
        + "Error : T008";

    public const string NoUseBackupKeyWord =
        "バックアップキーが間違っています。\n間違いがないか確認し正しいバックアップキーを入力してください。\n\n"
        + "Error : T007";

    public const string FailedGetExchangeLog =
        "サーバーとの通信に失敗しました。\nしばらくまってから、再度お試しください。\n\nError : S005";

    public const string ExchangingAttention =
        "交換を実行中です！\nコインの交換処理には10分程度の時間がかかります。";

    /// <summary>
    /// After an exchange this stands for a status code that QLApiStatusCode does not list. A listed
    /// code without a branch of its own gives no message.
    /// </summary>
    public const string Timeout_Other =
        "サーバーとの通信に失敗しました。\nしばらくまってから、再度お試しください。\n\nError : S006";

    /// <summary>
    /// Chosen on HTTP status 408, before the status code is looked at. A timeout does not tell
    /// whether the server took the request, so the text sends the player to the history.
    /// </summary>
    public const string Timeout_Exchange =
        "サーバーとの通信が一時期に不安定だったため念のため交換履歴を確認ください。\n"
        + "最新履歴が「交換中」だった場合は正常に交換処理が進んでいます。\n\n"
        + "「交換中」になっていなかった場合はお手数ですがしばらくまってから再度お試しください。\n\n"
        + "Error : S010";
}
