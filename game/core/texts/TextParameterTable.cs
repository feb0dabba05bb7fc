/*
 * Gathers the wording that screens show, in Japanese and English, as compile-time constants
 * grouped roughly by screen. There is no logic or state, so a caller such as TutorialUI simply
 * names a constant. The compiler copies each value into the code that uses it, so another assembly
 * that refers to the table keeps the old text until it is rebuilt. Several values are more than
 * plain sentences: they carry a format slot, markup tags, a leading space, or one half of a
 * sentence. Those parts must survive any rewording or translation.
 */
namespace Quillon;

/// <summary>The fixed texts of the screens. Keys that share a text stay apart, so that each can change alone.</summary>
public static class TextParameterTable
{
    public const string guiCommonOk = "OK";
    public const string guiCommonYes = "はい";
    public const string guiCommonNo = "いいえ";
    public const string guiCommonExclamation = "!";
    public const string guiCommonClose = "閉じる";
    public const string guiCommonCancel = "キャンセル";
    public const string guiCommonNext = "進む";
    public const string guiCommonBack = "戻る";
    public const string nowLoading = "Now Loading...";
    /// <summary>
    /// The line break is placed by hand to suit this wording, as in the other texts with breaks; a
    /// longer wording needs its breaks set anew.
    /// </summary>
    public const string cannotGetImageFile = "画像の取得に\n失敗しました";

    public const string commonNetworkErrorTitle = "通信エラー";
    public const string commonUnknownErrorMessage = "アプリケーションエラー";

    public const string attentionWalkingPlay =
        "歩きスマホは大変危険です。\n必ず立ち止まり、周りをよく見て\n安全にご配慮ください。";
    public const string nothingJudgementablePortal = "評価可能なネコスポットがみつかりませんでした。";
    /// <summary>
    /// Shares its second line, which asks the player to wait for the review to end, with
    /// judgedPortal. Only the first line tells the cases apart: the player's own request here, a
    /// review already given there.
    /// </summary>
    public const string requestOwnPortal = "あなたが申請したネコスポットです\n評価完了までしばらくお待ちください";
    public const string judgedPortal = "評価済のネコスポットです\n評価完了までしばらくお待ちください";
    public const string strayCatSpot = "ノラネコスポット";
    public const string ktnOfficial = "KTN_official";
    public const string strayCatDescription =
        "ころころ位置が変わってしまう野良のネコスポット。近くの特長的な場所をネコスポット申請しよう。";
    public const string strayCarAddress = "住所";
    /// <summary>
    /// The tags colour only the second line, so the text needs a label that reads markup; elsewhere
    /// they would show as characters.
    /// </summary>
    public const string adCoinBalloon = "動画視聴で\n<color=red>ゴールドゲット</color>";
    public const string statsPortal = "ネコスポット";
    public const string statsOther = "記録";
    /// <summary>
    /// Slot 0 stands twice, so one argument fills both the number of approved spots and the zuzi
    /// earned: 3 gives 3箇所 and 3zuzi. A reward other than one zuzi a spot would need a second slot.
    /// </summary>
    public const string approveMessage =
        "ネコスポットが<color=\"#EB6664\">{0}箇所</color>承認されました！\n"
        + "<color=\"#EB6664\">{0}zuzi</color>をゲット！";
    /// <summary>
    /// Despite the name, it says that no spot to review was found, in the same words as
    /// nothingJudgementablePortal. Rewording one leaves the other as it was.
    /// </summary>
    public const string infoExistsAnyMore = "評価可能なネコスポットがみつかりませんでした。";

    /// <summary>
    /// In this group a _Title and the _Message of the same stem belong together as heading and
    /// body. restart and clientAppError have only a title here, so their caller has to bring the
    /// body.
    /// </summary>
    public const string illegalClientVersion_Title = "バージョン不整合";
    public const string illegalClientVersion_Message =
        "アプリのバージョンが古いようです。\nストアから最新バージョンを\nインストールしてください。";
    public const string restart_Title = "再起動";
    public const string clientAppError_Title = "例外発生";
    public const string portalHackWait_Title = "クールダウン中";
    public const string portalHackWait_Message = "ネコスポットがクールダウン中です。\nしばらくお待ちください。";
    public const string nameEntryUsed_Title = "他の名前を入力してください";
    public const string nameEntryUsed_Message = "入力された名前は既に使用されています。\n他の名前を入力してください。";
    /// <summary>
    /// The heading equals that of nameEntryUsed, so only the body tells the player whether the name
    /// is taken or holds forbidden characters.
    /// </summary>
    public const string nameEntryForbidden_Title = "他の名前を入力してください";
    public const string nameEntryForbidden_Message = "使用できない文字を含んでいます。\n他の名前を入力してください。";
    public const string dailyMissionMasterIdNotFound_Title = "";
    public const string dailyMissionMasterIdNotFound_Message = "";
    /// <summary>
    /// The name speaks of an unfinished mission, but the text reports that the date has changed and
    /// the missions were reset, and asks the player to close the screen.
    /// </summary>
    public const string dailyMissionNotFinish_Title = "日付が変わりました";
    public const string dailyMissionNotFinish_Message = "デイリーミッションがリセットされました。\n一度、画面を閉じてください。";
    public const string dailyMissionAlreadyFinish_Title = "";
    public const string dailyMissionAlreadyFinish_Message = "";
    public const string dailyMissionClassIdNotFound_Title = "";
    public const string dailyMissionClassIdNotFound_Message = "";
    public const string dailyMissionClassNotFinish_Title = "";
    public const string dailyMissionClassNotFinish_Message = "";
    public const string dailyMissionClassAlreadyFinish_Title = "";
    public const string dailyMissionClassAlreadyFinish_Message = "";
    public const string levelupCatCountNotEnough_Title = "強化失敗";
    public const string levelupCatCountNotEnough_Message = "枚数が足りません";
    public const string levelupGoldNotEnough_Title = "強化失敗";
    public const string levelupGoldNotEnough_Message = "ゴールドが足りません";

    public const string jugementTitleText = "評価開始";
    /// <summary>
    /// The question numbers are part of the texts and run 1 to 5 in the order validation, name,
    /// duplicate, location, safety. The constants are declared in another order, so a screen must
    /// follow the numbers and not the declarations.
    /// </summary>
    public const string jugementQuestionValidationText = "1. これはネコスポットとして適切ですか？";
    /// <summary>
    /// Asks whether the spot is free of duplicates, so いいえ means that a duplicate exists. Turning
    /// the question round would reverse the meaning of the answers, and of the advice in
    /// helpJudgementDupe.
    /// </summary>
    public const string jugementQuestionDupeText = "3. 重複のないネコスポットですか？";
    /// <summary>
    /// Speaks of the mark below, so it has to stand above a picture of that mark.
    /// </summary>
    public const string otherPortalPhotoAltText = "ネコスポット（以下のマーク）が\n地図上にある場合タップして写真を表示";
    public const string jugementQuestionNameSumText = "2. 名前と説明は適切ですか？";
    public const string jugementQuestionLocationText = "4. 位置は正しいですか？";
    public const string jugementButtonGoogleMapsText = "Google Mapsで確認";
    public const string jugementQuestionSafetyText = "5. 安全に歩いて行ける場所にありますか？";
    public const string jugementSelect01 = "はい";
    public const string jugementSelect02 = "わからない";
    public const string jugementSelect03 = "いいえ";
    public const string jugementSubmitText = "評価を送信";
    public const string jugementNoDescription = "説明文はありません";
    public const string recommendCatSpotJudge = "他のプレイヤーが申請したネコスポットを\n評価してください。";
    public const string sendJudgeResult = "評価を送信";
    public const string sendJudgeResultArrow = "→";
    public const string thanksCatSpotJudge = "ネコスポットの評価完了。\n\nゴールドGET!!";
    public const string failedCatSpotJudge =
        "評価の送信に失敗しました。\n\n通信環境の安定する場所に移動して、もう一度試してください。";
    /// <summary>
    /// Reports that data could not be received, where failedCatSpotJudge reports that the review
    /// could not be sent. The advice is the same, so the first line alone tells which step failed.
    /// </summary>
    public const string failedCatSpotJudgeContinue =
        "データの受信に失敗しました。\n\n通信環境の安定する場所に移動して、もう一度試してください。";
    public const string thanksPanelContinueButton = "続けて評価する";
    public const string tutorPanelStartButton = "開始";
    public const string jugementViewTitle = "評価中のネコスポット";
    /// <summary>
    /// The help texts from here to helpJudgementSafety explain questions 2 to 5 in turn; the table
    /// has none for question 1.
    /// </summary>
    public const string helpJudgementNameSum =
        "ネコスポットの名称や説明として表現が適切かどうかを評価してください。（説明は必須ではありません。）";
    /// <summary>
    /// Quotes the answer いいえ by its label, so a change to jugementSelect03 has to be made here as
    /// well.
    /// </summary>
    public const string helpJudgementDupe =
        "周辺に既存のネコスポットがある場合、ネコスポットをタップして名前と写真を確認してください。もし重複したネコスポットがある場合、「いいえ」を選択して重複を報告してください。";
    public const string helpJudgementLocation = "ネコスポットの位置が正しいかどうか評価してください。";
    public const string helpJudgementSafety = "ネコスポットが徒歩で安全に近づける場所にあるかどうか評価してください。";
    /// <summary>
    /// Announces that the spot is reported as inappropriate and that the review ends with it, so it
    /// belongs before an answer that breaks off the remaining questions.
    /// </summary>
    public const string judgementStopByAppropriation = "不適切なネコスポットとして報告し、評価を終了します。";
    public const string judgementStopByDuplication = "重複したネコスポットとして報告し、評価を終了します。";

    public const string buttonNotation = "<";
    public const string creator = "creator";
    public const string creatorName = "Creator Name";
    public const string portalDescription = "Description";
    public const string portalFullDescription = "Full Description";
    public const string portalFullName = "Full Portal Name";
    public const string portalName = "Portal Name";
    public const string takenPhotoResult = "Good!";
    public const string footerPanelBackButton = "+";
    public const string warningWindow = "これ以上魔法陣を作成することは\nできません";
    public const string commentLinkPanel = "コメントを表示";
    public const string tagPanelLabel = "タグ：";
    public const string elsePanelLabel = "各種情報修正依頼";
    public const string otherPhotoPanelLabel = "その他の写真：";
    public const string otherPhotoPanelMore = "もっと見る";
    /// <summary>
    /// Each tag starts with a line break and two spaces, so the list begins on a fresh line under
    /// whatever precedes it and stays indented.
    /// </summary>
    public const string tagPanelTagList = "\n  建築物\n  アート\n  歴史的";
    /// <summary>
    /// Calls the spot ポータル, as footerPanelTooFar does, while other texts say ネコスポット. A change of
    /// term has to search for both words.
    /// </summary>
    public const string elsePanelDescription = "ポータルの名称、説明文、正確な位置への変更を行えます。";
    public const string elsePanelFixRequest = "修正依頼";
    public const string mapPanelTitle = "場所と住所：";
    public const string footerPanelTooFar = "ポータルが遠すぎます";
    public const string warningPortalFar = "ネコスポットに近づこう";
    public const string warningStamina = "スタミナが足りません\n歩いてスタミナを回復しましょう";

    public const string testVersionAttentionTitle = "お知らせ";
    public const string localTickerMessage_First = "ネコスポットを申請して、zuziをGETしよう！";
    public const string localTickerMessage_Second = "申請したネコスポットが承認されるとzuziをGETできるよ！";
    public const string localTickerMessage_Third = "他のプレイヤーが申請したネコスポットを評価して、ゴールドをGETしよう！";
    /// <summary>
    /// Ends in two line breaks, which leave an empty line before anything appended to it.
    /// </summary>
    public const string gpsError_CantSpecifyPlace = "現在位置が取得できません\n位置情報の設定をご確認ください。\n\n";
    public const string gpsError_DisableGPS = "位置情報サービスが無効になっています";
    public const string quitConfirm = "テッサリーを終了しますか？";
    public const string playerPanelSystemMenuButton = "+";
    public const string systemMenuSetting = "設定";
    public const string systemMenuStats = "実績";
    public const string systemMenuHelp = "ヘルプ";
    public const string systemMenuCacheClear = "キャッシュクリア";
    public const string systemMenuWallet = "ウォレット";
    public const string systemMenuJudgement = "ネコスポット評価";
    public const string systemMenuPortalRequest = "ネコスポット申請";
    public const string systemMenuCharacterList = "ネコレクション";
    public const string systemMenuShop = "ショップ";
    public const string systemMenuCollectionList = "コレクション";
    public const string statisticsRankingTitle = "期間内の実績";
    public const string statisticsRankingTerm = "ランキング集計期間";
    public const string networkError = "ネットワークが不安定です";

    public const string dailyMissionTitle = "デイリーミッション";
    public const string dailyMissionAchievementBonusGetButton = "GET";
    public const string dailyMissionCompleteButton = "報酬を受け取る";
    public const string dailyMissionCompleted = "受け取り済み";
    public const string dailyMissionAchievementBonusGetDialogText = "ゴールドGET";

    /// <summary>
    /// The size tag opens in the second piece and closes in the third, so the pieces work only as
    /// one string. It shrinks just the closing note that prizes are not sent outside Japan.
    /// </summary>
    public const string rankingPrizeDialogDescription =
        "おめでとうございます。\nランキングに入賞されましたので\n報酬送付を希望される方は\n"
        + "下記の住所入力フォームより\n住所を入力してください。\n<size=25>\n"
        + "※商品の日本国外への発送は行えません。</size>";
    public const string rankingPrizeDialogFormButton = "住所入力フォーム";
    /// <summary>
    /// The last sentence stops after the words for the privacy policy, and privacyPolicyURLSubText
    /// completes it. Show the two in this order and reword them together.
    /// </summary>
    public const string rankingPrizePanelNotification =
        "下記のフォームに必要事項を入力して送信ボタンを押してください。\n※回答にはお時間がかかる場合があります。\n"
        + "※ご質問と回答は、今後よくある質問\nに掲載される場合があります\n"
        + "※個人情報の取り扱いについてはプライバシーポリシー";
    public const string privacyPolicyURLSubText = "をご覧ください";
    public const string userNameTitle = "ユーザーネーム";
    public const string nameTitle = "ご氏名";
    public const string postalCodeTitle = "郵便番号";
    public const string addressTitle = "住所";
    public const string phoneNumberTitle = "電話番号";
    public const string emailTitle = "メールアドレス";
    public const string required = "（必須）";
    /// <summary>
    /// The text demands input without hyphens, whatever the name suggests.
    /// </summary>
    public const string requiredAndHyphen = "（ハイフンなし・必須）";
    public const string addressSendButton = "登録する";
    /// <summary>
    /// Points the player to the entries in red, so it makes sense only where the form marks the
    /// wrong ones in that colour.
    /// </summary>
    public const string sendErrorText = "！入力に誤りがあります 赤文字の入力をお確かめください！";
    public const string finishPanelText = "登録が完了しました。\nマップ画面に戻ります。";

    public const string characterDescription =
        "歩きスマホは大変危険です。\n必ず立ち止まり、周りをよく見て\n安全にご配慮ください。";
    /// <summary>
    /// The limit of 10 letters and digits is only wording and enforces nothing; it has to agree
    /// with the check on the input.
    /// </summary>
    public const string userNameInputDialog = "ユーザー名を入力してください\n(英数10文字まで)";
    public const string registerButton = "登録";

    /// <summary>
    /// The 20 here and the 125 in the next text are written out, so a changed limit has to be
    /// changed in the wording too.
    /// </summary>
    public const string tooLongCatSpotName = "ネコスポット名が長すぎます。\n(20文字以内)";
    public const string tooLongCatSpotDescription = "説明文が長すぎます。\n(125文字以内)";
    public const string requestTutorText =
        "新たなネコスポットを発見しましたか？\n\nネコスポットに関する情報を申請しましょう。\n\nまずは対象物の撮影を行ってください。";
    public const string catSpotNameInputText = "ネコスポット名を入力してください。";
    /// <summary>
    /// Differs from catSpotNameInputText only in lacking the final full stop.
    /// </summary>
    public const string placeholderText = "ネコスポット名を入力してください";
    public const string tooLongCatSpotNameOrDescription = "ネコスポット名または説明文が長すぎます。";
    /// <summary>
    /// This label and the next already say north and east, so the numbers beside them have to be
    /// degrees in those directions: 35.5 reads as 35.5 north.
    /// </summary>
    public const string latitude = "北緯";
    public const string longitude = "東経";
    public const string confirmTitleInputPlaceholder = "ネコスポット名を入力してください";
    public const string confirmDescriptionInputPlaceholder = "説明文を入力してください";
    public const string titleInputPlaceholder = "ネコスポット名を入力してください";
    /// <summary>
    /// The total is part of each text, so a step more or less means editing the whole run from 1 /
    /// 4 to 4 / 4.
    /// </summary>
    public const string portalRequestDialogProgress1 = "1 / 4";
    public const string portalRequestDialogProgress2 = "2 / 4";
    public const string portalRequestDialogProgress3 = "3 / 4";
    public const string portalRequestDialogProgress4 = "4 / 4";
    public const string portalRequestDialogProgress5 = "3 / 5";
    public const string request = "送信";
    public const string bodyLabel = "本文";
    public const string failedPanel = "ネコスポット名または説明文が長すぎます。";
    public const string portalRequestCompleted = "申請が完了しました。\n評価の結果をお待ちください。";
    /// <summary>
    /// Warns that the input will be lost and asks for consent, so it needs a way to decline as well
    /// as to accept.
    /// </summary>
    public const string warningWindowConfirm = "入力された内容は消えてしまいます。\nよろしいでしょうか？";
    public const string viewportContentTag = "建物、街灯、時計台、噴水、公園の道具、遊園地の道具など";
    public const string viewportContentTagTitle = "建造物";
    public const string takePhotoButton = "撮影";
    public const string portalRequestTutor =
        "新たなネコスポットを発見しましたか？\n\nネコスポットに関する情報を申請しましょう。\n\nまずは対象物の撮影を行ってください。";
    public const string titleFormPanel = "ネコスポット名を入力してください。";
    public const string descriptionPanelConfirm = "説明文を入力してください。";
    public const string coordPanelConfirm = "申請する位置を確認してください";
    public const string coordPanelConfirm2 = "ずれている場合は調整してください";
    public const string portalRequestConfirm = "申請内容を確認してください。";
    public const string textDialogWindowTitle = "タイトル";
    public const string portalRequestErrorTitle = "送信エラー";
    public const string portalRequestErrorMessage = "送信に失敗しました\nもう一度送信してください";
    public const string cantOpenCamera = "カメラを起動できません";
    public const string requestCameraPermission = "iPhoneの設定からテッサのカメラ設定を\nONにしてください。";

    public const string headerTitle = "ウォレット";
    public const string headerTitleCancel = "<";
    /// <summary>
    /// The leading space parts the unit from a number put before it: 120 gives 120, a space, then
    /// zuzi at size 30. tokenUnit starts with a space for the same use.
    /// </summary>
    public const string pointUnit = " <size=30>zuzi</size>";
    public const string tokenTitle = "ゼルコイン";
    public const string tokenUnit = " Coin";
    public const string addressInputPlaceholder = "Enter text...";
    public const string secretWordsTitle = "秘密のキーワード";
    public const string warningPanelTitle = "注意";
    public const string warningPanelBody1 = "zuziとゼルコインの交換機能は、近日公開予定です。";
    /// <summary>
    /// Tells the player to press the 確認 button, which warningPanelConfirmButton labels; rename both
    /// together.
    /// </summary>
    public const string warningPanelBody2 =
        "確認ボタンを押すと、12個の英単語で構成された「秘密のキーワード」が表示されます。「秘密のキーワード」はウォレットの復元と再利用に使います。";
    /// <summary>
    /// Opens with そのため, "therefore", and draws its conclusion from warningPanelBody2, so it has to
    /// follow that text.
    /// </summary>
    public const string warningPanelBody3 = "そのため「秘密のキーワード」は決して公開したり、他人に共有したりしないでください。";
    public const string warningPanelConfirmButton = "確　認";

    public const string supportPage = "お問い合わせはこちら";
    public const string account = "アカウント";
    public const string helpCenter = "ヘルプセンター";
    public const string about = "テッサリーについて";
    public const string criticalIssue = "重要な問題を報告";
    public const string se = "効果音";
    public const string sound = "音楽";
    public const string vibration = "振動";
    public const string notification = "通知のオン・オフ";
    public const string signout = "サインアウト";
    public const string setting = "設定";
    public const string LicenseHeaderTitle = "テッサリーについて";

    /// <summary>
    /// TutorialUI shows this button on the pages before the last and the one labelled by
    /// TutorialCloseButtonText on the last, never both.
    /// </summary>
    public const string TutorialNextButtonText = "次へ";
    public const string TutorialCloseButtonText = "OK";
    public const string nekoGetReturnAllCardButtonText = "タップして全て開く";
}
