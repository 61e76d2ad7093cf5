/*
 * Keeps the Japanese interface texts as compile-time constants, grouped by screen, so they can be
 * read without loading a table. Many are composite format strings, whose caller must pass
 * arguments in the number and order of the placeholders. Others are date patterns, colour codes or
 * pieces of rich text. Some are joined from other constants, so changing a currency or stamina
 * name changes the texts built on it. The support address is the one member read from the settings
 * at run time.
 */
namespace Tessel;

/// <summary>
/// The fixed texts of the interface: captions, messages, colour codes, and formats for numbers and dates. Texts that
/// the operators may change live in the text tables instead.
/// </summary>
public static class TextTemp
{
    public const string GameTitle = "Tessel";
    public const string Calture = "ja-JP";
    /// <summary>
    /// Joined into the shortage, purchase and recovery texts, which follow a change here. Texts
    /// that spell the name out, such as GoldShopEnd and GachaDiscountDialog, do not.
    /// </summary>
    public const string CommonGoldName = "のくたダイヤ";
    public const string CommonGemName = "ジェム";
    /// <summary>
    /// Named after experience, but shown to the player as strengthening points. CardLevelUpConfirm
    /// spells the same word out and does not follow a change here.
    /// </summary>
    public const string CommonExpPointName = "強化ポイント";
    public const string CommonCancel = "キャンセル";
    public const string CommonOk = "OK";
    public const string CommonNo = "いいえ";
    public const string CommonClose = "閉じる";
    public const string CommonConfirm = "確認";
    public const string CommonUse = "使用";
    public const string CommonUsing = "使用中";
    public const string CommonInfo = "お知らせ";
    /// <summary>
    /// Goes into a colour tag as it is, hash sign included. Many texts write the same code out by
    /// hand, so a new value here recolours just those that join this constant.
    /// </summary>
    public const string CommonColorPink = "#ff0060";
    public const string CommonColorYellow = "#fbf684";
    public const string CommonLP = "LP";
    /// <summary>
    /// The code says SP, the player sees BP. Texts joined from this constant therefore speak of BP
    /// too.
    /// </summary>
    public const string CommonSP = "BP";
    /// <summary>
    /// With 5 this gives LP5. The placeholder survives the joining, so the result is still a format
    /// string.
    /// </summary>
    public const string CommonLPValue = CommonLP + "{0}";
    public const string CommonSPValue = CommonSP + "{0}";
    public const string CommonGoldShortage = CommonGoldName + "が不足しています";
    public const string CommonLPShortage = CommonLP + "が不足しています";
    public const string CommonSPShortage = CommonSP + "が不足しています";
    /// <summary>
    /// Announces the return to the title and asks nothing, unlike the retry text, which ends in a
    /// question and needs an answer.
    /// </summary>
    public const string CommonConnectError = "通信エラーが発生しました。\nタイトルに戻ります";
    public const string CommonConnectRetryError = "通信エラーが発生しました。\nリトライしますか？";
    /// <summary>
    /// The arrow carries the direction, so the number is passed without a sign: 12 gives ▲12.
    /// </summary>
    public const string CommonParamUp = "▲{0}";
    /// <summary>
    /// A fall of 12 is passed as 12, since -12 would show both the arrow and a minus.
    /// </summary>
    public const string CommonParamDown = "▼{0}";
    public const string CommonPassion = "パッション";
    public const string CommonCool = "クール";
    public const string CommonElegant = "エレガント";
    public const string CommonAmount = "{0}個";
    /// <summary>
    /// The same wording as CommonAmount in pink, so the two can be swapped without changing the
    /// argument.
    /// </summary>
    public const string CommonAmountNotEnough = "<color=" + CommonColorPink + ">{0}個</color>";
    public const string CommonAmountColor = "<color=#FFFF0F>{0}</color>";
    public const string CommonGachaCoin = "{0}個";
    public const string CommonMoneyUnit = "¥{0}";
    /// <summary>
    /// Takes a plain number, not a date: 3 gives 3日. The date patterns are further down and work
    /// differently.
    /// </summary>
    public const string CommonDate = "{0}日";
    public const string CommonMonth = "{0}月";
    /// <summary>
    /// The percent sign is literal and nothing is multiplied, so 50 gives 50%, while 0.5 would give
    /// 0.5%.
    /// </summary>
    public const string CommonSpeed = "{0}%";
    /// <summary>
    /// The current value comes first and the limit second: 3 and 10 give 3/10.
    /// </summary>
    public const string CommonGauge = "{0}/{1}";
    public const string CommonGaugePt = "{0}/{1} pt";
    /// <summary>
    /// The third argument is the gain without its sign: 5, 10 and 2 give 5/10 followed by (+2).
    /// </summary>
    public const string CommonGaugeUp = "{0}/{1}<color=#FF0060>(+{2})</color>";
    /// <summary>
    /// The loss is passed as a positive number, because the minus is part of the text.
    /// </summary>
    public const string CommonGaugeDown = "{0}/{1}<color=#0090FF>(-{2})</color>";
    /// <summary>
    /// Just the current value is coloured, so with 12 and 10 the 12 stands out and the limit keeps
    /// the label's colour.
    /// </summary>
    public const string CommonGaugeOver = "<color=#F6FF00>{0}</color>/{1}";
    public const string CommonGachaPointGauge = "<color=#ff0060>{0}</color>/{1}";
    public const string CommonLevel = "Lv.{0}";
    public const string CommonLevelMax = "Lv.{0} <size=15><color=#46f0ff>MAX</color></size>";
    /// <summary>
    /// N0 shows a whole number with group separators, so a ratio of 2.4 appears as 2倍.
    /// </summary>
    public const string CommonBoostRatio = "{0:N0}倍\n<size=18>ブースト</size>";
    public const string CommonLessonTalk = "おしゃべり";
    public const string CommonLongTalk = "ミニ劇場";
    public const string CommonPage = "{0}/{1}ページ";
    /// <summary>
    /// Both numbers are grouped by thousands: 1200 and 300 give 1,200(+300) in a culture that
    /// groups with commas. The second must be positive, since the plus is literal.
    /// </summary>
    public const string CommonAdd = "{0:N0}<color=#ff0060>(+{1:N0})</color>";
    public const string CommonToPresent = "プレゼントへ";
    public const string CommonToGacha = "ガチャへ";
    public const string CommonToShop = "ショップへ";
    /// <summary>
    /// The break is part of the caption and splits it over two lines.
    /// </summary>
    public const string CommonToLevelUp = "レベル\nアップ";
    public const string CommonToTitleCaption = "タイトル";
    public const string CommonToTitle = "タイトルに戻りますか？";
    /// <summary>
    /// Takes the whole text to colour. LiveBoostWarning joins it, so a second placeholder here
    /// would make that message need another argument.
    /// </summary>
    public const string CommonColorError = "<color=#ff0060>{0}</color>";
    public const string CommonColorNomal = "<color=#262626>{0}</color>";
    public const string CommonItemAmount = "×{0}";
    /// <summary>
    /// The long dash in the text serves as the minus, so 3 is passed to show ー3.
    /// </summary>
    public const string CommonItemAmountMinusColor = "<color=#ff0060>ー{0}</color>";
    public const string CommonGemAmount = "{0:N0}";
    public const string CommonItem = "{0} ×{1}";
    /// <summary>
    /// The name comes first, the amount second. LiveRecoverWarning2 is built on this text and takes
    /// its two arguments in the same order.
    /// </summary>
    public const string CommonItemColor = "<color=#ff0060>{0} ×{1}</color>";
    /// <summary>
    /// Colours the amount alone, where CommonItemColor colours the name as well.
    /// </summary>
    public const string CommonItemList = "{0} ×<color=#ff0060>{1}</color>";
    /// <summary>
    /// Opens a colour that CommonItemColorFooter closes. Text put together with this piece needs
    /// both, or the colour runs on.
    /// </summary>
    public const string CommonItemColorHeader = "<color=#ff0060>";
    public const string CommonItemColorFooter = "</color>";
    public const string CommonItemDetailHeader = "アイテム詳細";
    public const string CommonNone = "なし";
    public const string CommonPairSkill = "バトルスキル";
    public const string CommonSupportSkill = "サポートスキル";
    public const string CommonLessonSkill = "レッスンスキル";
    public const string CommonRemainig = "あと";
    public const string CommonExpire = "期限切れ";
    public const string CommonDialogTitle = "お知らせ";
    public const string CommonOpenConditionTitle = "開放条件";
    /// <summary>
    /// The corner brackets belong to the text, so the story's name is passed bare.
    /// </summary>
    public const string CommonOpenConditionDescription = "次の開放ストーリー<color=#ff0060>「{0}」</color>";
    public const string CommonMusicName = "「{0}」";
    public const string AnnouncementDialog = "アナウンス";
    public const string CommonMenu = "メニュー";
    public const string CommonMusic = "「{0}」";
    /// <summary>
    /// The name and amount stay on the first line and the message follows on the second, so a long
    /// name does not push the verb out of place.
    /// </summary>
    public const string CommonGachaPointGet = "<color=#ff0060>{0} ×{1}</color>\nを獲得しました";
    public const string CommonEventStoryGet = "<color=#ff0060>{0}</color>\nが開放されました";
    public const string CommonMax = "MAX";
    public const string CommonNewLine = "\n";
    public const string CommonGoldInfoDialog = "所持" + CommonGoldName + "確認";
    /// <summary>
    /// The smaller size applies to the unit alone; the number before it keeps the label's own size.
    /// </summary>
    public const string CommonGachaItemRemain = "{0}<size=20>ガチャポイント</size>";
    public const string CommonGachaItemLimit = "使用期限:{0}";
    /// <summary>
    /// Ends in a question, because play can go on although the items listed with it can no longer
    /// be gained.
    /// </summary>
    public const string CommonItemOver = "以下のアイテムが所持上限に達しています\nこれ以上入手できませんが、プレイしますか？";
    /// <summary>
    /// Takes the number of presents that are close to their deadline, not the number of all
    /// presents.
    /// </summary>
    public const string WillExpirePresent = "受け取り期限が近いプレゼントが\n{0}個あります";
    public const string Grade = "学年";
    public const string Post = "役職";

    // Title screen
    public const string TitleBulkConfirmDialog = "ゲームデータ一括ダウンロード";
    public const string TitleBulkConfirmLater = "あとで";
    public const string TitleInputUserNameDialog = "ユーザ登録";
    /// <summary>
    /// The limits of 1 and 10 characters are plain words here and do not enforce anything. A change
    /// of the input rule has to be repeated in this text.
    /// </summary>
    public const string TitleInputUserNameDialogCharactorLimit = "1文字以上10文字以内で入力してください";
    public const string TitleInputUserNameDialogAgree = "規約に同意する必要があります";
    /// <summary>
    /// Adds no unit of its own, so the size must arrive with one, as in 120 MB.
    /// </summary>
    public const string TitleBulkDownload = "ダウンロードサイズ : {0}";
    public const string TitleTermOfServiceDialog = "利用規約";
    /// <summary>
    /// The placeholder follows the sentence that says where the unreadable file was kept, so it
    /// takes that location.
    /// </summary>
    public const string TitleDamagedSaveData = "セーブデータを読み込めませんでした。\n元のファイルは次の場所に残してあります。\n{0}";
    public const string TitleDamagedSaveDataHandOver = "引き継ぎ";
    /// <summary>
    /// The opposite choice to TitleDamagedSaveDataHandOver: one starts over, the other takes an
    /// account over.
    /// </summary>
    public const string TitleDamagedSaveDataNewStart = "新しく始める";
    public const string TitleUserDataClearConfirm = "セーブデータを削除して、はじめからやり直しますか？";
    /// <summary>
    /// Takes the path of the file that stands where the download folder should go. The player is
    /// asked to move or delete it and start again, so the path must be one they can find.
    /// </summary>
    public const string TitleCacheBlocked =
        "ダウンロードしたデータを保存するフォルダを作れませんでした。\n同じ名前のファイルがあります。\n{0}\n" +
        "このファイルを移すか削除してから、起動し直してください。";
    /// <summary>
    /// For a database that is damaged. The path follows the cause, and the way out is a backup or
    /// moving the file away.
    /// </summary>
    public const string TitleLocalServerDamaged =
        "ローカルサーバーを起動できませんでした。\nサーバーのデータベースが壊れています。\n{0}\n" +
        "バックアップから戻すか、別の場所へ移してから\n起動し直してください。";
    /// <summary>
    /// Differs from the damaged case in that the file belongs to another program. It is therefore
    /// to be moved elsewhere, while the game's own database comes back from a backup.
    /// </summary>
    public const string TitleLocalServerForeign =
        "ローカルサーバーを起動できませんでした。\nサーバーのデータベースの場所に、\n別のプログラムのファイルがあります。\n{0}\n" +
        "ゲームのデータベースをバックアップから戻すか、\nこのファイルを別の場所へ移してから\n起動し直してください。";
    /// <summary>
    /// For a database made by a newer version of the game. Playing with that newer version is
    /// offered first, as the data itself is not called broken.
    /// </summary>
    public const string TitleLocalServerNewer =
        "ローカルサーバーを起動できませんでした。\nサーバーのデータベースは、\n新しいバージョンのゲームのものです。\n{0}\n" +
        "新しいバージョンのゲームで遊ぶか、\nバックアップから戻すか、別の場所へ移してから\n起動し直してください。";
    /// <summary>
    /// For a database that cannot be brought up to this version. The text promises that the file
    /// was left as it was, so it fits just a failure that changed nothing.
    /// </summary>
    public const string TitleLocalServerStepFails =
        "ローカルサーバーを起動できませんでした。\nサーバーのデータベースを、\nこのバージョンに合わせて更新できません。\n{0}\n" +
        "ファイルは元のまま残してあります。\nバックアップから戻すか、別の場所へ移してから\n起動し直してください。";
    /// <summary>
    /// The first argument is the location and the second the free space needed, unit included: 200
    /// MB gives 200 MB 以上. It also promises an unchanged database.
    /// </summary>
    public const string TitleLocalServerNoRoom =
        "ローカルサーバーを起動できませんでした。\nサーバーのデータを保存するディスクに、\n空きが足りません。\n{0}\n" +
        "データベースは元のまま残してあります。\nこのディスクに {1} 以上の空きを作ってから、\n起動し直してください。";
    /// <summary>
    /// For a database that another program is using. Ending that program, or a game running from
    /// the same folder, is the cure, so no file is to be moved.
    /// </summary>
    public const string TitleLocalServerHeld =
        "ローカルサーバーを起動できませんでした。\nサーバーのデータベースを、\n別のプログラムが使っています。\n{0}\n" +
        "そのプログラムか、同じフォルダで動いているゲームを\n終了してから、起動し直してください。";
    /// <summary>
    /// For a location that cannot be written to. It asks for write access and offers no backup,
    /// since nothing is said to be wrong with the data.
    /// </summary>
    public const string TitleLocalServerReadOnly =
        "ローカルサーバーを起動できませんでした。\nサーバーのデータを書き込めません。\n{0}\n" +
        "ここに書き込めるようにしてから、起動し直してください。";
    /// <summary>
    /// Unlike the other server messages this one leaves a choice: quit and put the file back, or
    /// start over, which deletes the save data. It needs two answers.
    /// </summary>
    public const string TitleLocalServerLost =
        "サーバーのデータベースが見つかりませんでした。\n{0}\nファイルを戻す場合は、いったん終了して\n" +
        "元の場所に戻してから起動し直してください。\n新しく始めると、セーブデータを削除して\nはじめからやり直します。";
    /// <summary>
    /// The answer that leaves the save data alone, so that the missing database can be put back
    /// before the next start.
    /// </summary>
    public const string TitleLocalServerLostQuit = "終了";

    // Start-up, told in the system's own message box before the game's window can show anything
    public const string StartFailed = "Tessel を起動できませんでした";
    /// <summary>
    /// Takes the reason as ready text on a line of its own, for failures that have no message of
    /// their own below.
    /// </summary>
    public const string StartFailedBecause = "次の理由で起動できませんでした。\n{0}";
    /// <summary>
    /// Takes the settings file's path. Deleting the file is offered as a cure beside repairing it.
    /// </summary>
    public const string StartSettingsUnreadable =
        "設定ファイルを読み込めませんでした。\n{0}\nファイルを直すか削除してから、起動し直してください。";
    /// <summary>
    /// Names the data folder itself, where TitleLocalServerReadOnly is about the server's data.
    /// </summary>
    public const string StartDataFolderReadOnly =
        "データを保存するフォルダに書き込めませんでした。\n{0}\n" +
        "このフォルダに書き込めるようにしてから、起動し直してください。";
    /// <summary>
    /// The folder is held by another running copy of the game, so the cure is to close that copy
    /// and not to change the folder.
    /// </summary>
    public const string StartDataFolderInUse =
        "データを保存するフォルダを、起動中の別の Tessel が使っています。\n{0}\n" +
        "そちらを終了してから、起動し直してください。";
    /// <summary>
    /// A file stands where the server's folder should be. StartServerFileIsFolder tells of the
    /// reverse, a folder in the place of a file.
    /// </summary>
    public const string StartServerFolderIsFile =
        "ローカルサーバーを起動できませんでした。\nサーバーのデータを保存するフォルダの場所に、同じ名前のファイルがあります。\n" +
        "{0}\nこのファイルを移すか削除してから、起動し直してください。";
    /// <summary>
    /// Asks for read and write access to both the file and its folder, so granting it on the file
    /// alone does not fulfil the request.
    /// </summary>
    public const string StartServerFileBarred =
        "ローカルサーバーを起動できませんでした。\nサーバーのファイルを読み書きできません。\n{0}\n" +
        "このファイルとそのフォルダを読み書きできるようにしてから、起動し直してください。";
    public const string StartServerFileIsFolder =
        "ローカルサーバーを起動できませんでした。\nサーバーのファイルの場所に、同じ名前のフォルダがあります。\n{0}\n" +
        "このフォルダを移すか削除してから、起動し直してください。";

    // Dates, news and the shop
    public const string CampaignBadge = "キャンペーン\n開催中!";
    /// <summary>
    /// A pattern for formatting a DateTime, not for string.Format. MM is the month and mm the
    /// minute, HH runs from 00 to 23, and the Japanese characters pass through unchanged.
    /// </summary>
    public const string CommonTime = "yyyy年MM月dd日 HH:mm";
    public const string CommonTimeSec = "yyyy年MM月dd日 HH:mm:ss";
    /// <summary>
    /// The closing word is part of the date pattern, so one formatting call gives the whole phrase.
    /// </summary>
    public const string CommonTimeUntil = "yyyy年MM月dd日 HH:mmまで";
    public const string CommonTimeYMD = "yyyy年MM月dd日";
    public const string CommonTimeY = "yyyy年";
    /// <summary>
    /// Two letters keep the leading zero: the fifth day of the third month gives 03月05日.
    /// </summary>
    public const string CommonTimeMD = "MM月dd日";
    /// <summary>
    /// Single letters drop the leading zero of month, day and hour, but the minute keeps it: 3月5日
    /// 9:07まで.
    /// </summary>
    public const string CommonTimeUntilNoYear = "M月d日 H:mmまで";
    /// <summary>
    /// Takes a date that is already text. CommonTimeUntil is itself a date pattern without a
    /// placeholder, so the two cannot be exchanged.
    /// </summary>
    public const string CommonUntil = "{0}まで";
    public const string NewsTypeGacha = "ガチャ";
    public const string NewsTypeCampaign = "キャンペーン";
    public const string NewsTypeEvent = "イベント";
    public const string NewsTypeMedia = "メディア";
    public const string NewsTypeNotice = "お知らせ";
    /// <summary>
    /// Labelled as important and not as a bug; the plain bug label is the next one.
    /// </summary>
    public const string NewsTypeSeriousBug = "重要";
    public const string NewsTypeBug = "不具合";
    public const string CommonAgeConfirmDialog = "年齢確認";
    public const string CommonAgeConfirmDialogCancel = CommonGoldName + "の購入には\n年齢確認が必要です";
    /// <summary>
    /// The year comes first and the month second, as bare numbers. CommonAgeConfirmColor takes the
    /// same two.
    /// </summary>
    public const string CommonAgeConfirm = "西暦 {0}年 {1}月で登録しました";
    public const string CommonAgeConfirmColor = "西暦 <color=#ff0060>{0}</color>年 <color=#ff0060>{1}</color>月";
    public const string CommonAgeConfirmErrorNum = "年月を入力してください";
    /// <summary>
    /// The bought amount comes first, the free extra second: 100 and 20 read as 100 plus a bonus of
    /// 20.
    /// </summary>
    public const string GoldFreebieMoneyUnit = "{0}個+<color=#ff0060>おまけ{1}個</color>";
    public const string CommonGoldConfirmDialog = "購入結果";
    public const string CommonGoldConfirmDialogAmount = CommonGoldName + " <color=#ff0060>{0}個</color>を購入しました";
    /// <summary>
    /// Spells the currency's name out, so it has to be edited by hand when CommonGoldName changes.
    /// </summary>
    public const string GoldShopEnd = "のくたダイヤの販売は終了いたしました";

    // Presents and missions
    public const string HomePresentHeader = "プレゼント";
    public const string HomePresentHeaderDeck = "プレゼント画面です";
    public const string HomePresentFilter = "フィルター";
    public const string HomePresentReceivedDialog = "プレゼント受け取り";
    public const string HomePresentReceived = "<color=#ff0060>{0} ×{1}</color>を\n獲得しました";
    public const string HomePresentReceivedMax = "所持数がMAXのため、\n受け取ることができません。";
    /// <summary>
    /// Counts the presents that could not be taken, while HomePresentReceivedMax speaks of a single
    /// one and takes no argument.
    /// </summary>
    public const string HomePresentReceivedMaxMulti = "<color=#ff0060>所持数がMAXのため、\n{0}個のプレゼントが受け取れません。</color>";
    public const string HomePresentReceivedMulti = "以下のアイテムを獲得しました";
    public const string HomePresentItemGet = "獲得日時";
    public const string HomePresentItemHistory = "受取日時";
    public const string HomeMissionHeader = "チャレンジ";
    public const string HomeMissionHeaderDeck = "課題をクリアすると報酬がもらえます";
    public const string HomeMissionCantReceive = "受け取れるミッションがありません";
    public const string HomeMissionDetailDialog = "チャレンジ詳細";
    public const string HomeMissionReceiveDialog = "報酬受け取り";
    /// <summary>
    /// Tells that the reward went to the present box, so it still has to be collected there.
    /// HomePresentReceived is for things already gained.
    /// </summary>
    public const string HomeMissionToPresent = "<color=#ff0060>{0} ×{1}</color>\nがプレゼントに送られました";
    public const string HomeMissionNotExist = "チャレンジデータを取得できませんでした";
    public const string HomeMissionEvent = "イベント";
    /// <summary>
    /// The first argument is a colour for the tag, such as CommonColorPink, and the second the
    /// title. The closing break lets the description follow directly.
    /// </summary>
    public const string HomeMissionEventTitle = "<color={0}><size=20>{1}</size></color>\n";
    public const string HomeNewsListDialog = "お知らせ一覧";
    public const string HomeBeginnerMissionHeader = "初心者チャレンジ";
    public const string HomeBeginnerMissionHeaderDeck = "報酬はプレゼントに送られます";
    public const string HomeBeginnerMissionTargetDescription = "すべてのチャレンジをクリアして報酬を手に入れよう！";
    public const string HomeBeginnerMissionButtonMoveText = "{0}へ";
    /// <summary>
    /// Shows its argument unchanged, so the wording has to come from the caller.
    /// </summary>
    public const string HomeBeginnerMissionCompleteLimit = "{0}";
    public const string HomeBeginnerMissionMessage1 = "こんなに報酬があるなんてリッチだ";
    public const string HomePanelMissionHeader = "スペシャルチャレンジ";
    public const string HomePanelMissionHeaderDeck = "報酬はプレゼントに送られます";
    public const string LessonMissionHeader = "レッスンミッション";
    public const string MissionLabelNormal = "ミッション";
    /// <summary>
    /// Appends its argument to the label, so 2 gives ミッション2, while the normal label has no number.
    /// </summary>
    public const string MissionLabelHard = "ミッション{0}";
    public const string LessonMissionOpenCondition = "レッスンミッション1をすべてクリアで開放";
    /// <summary>
    /// Bars the very same card, while the next text bars another card of the same character. The
    /// two rules need separate messages.
    /// </summary>
    public const string HOME_CHARA_CHANGE_ERROR_SAME_USER_CARD = "ペアと同じカードは選択できません。";
    public const string HOME_CHARA_CHANGE_ERROR_SAME_CHARA = "ペアと同じキャラは選択できません。";

    // Menu
    public const string MenuTradeHeader = "交換所";
    public const string MenuTradeHeaderDesc = "交換メダルでアイテムを交換できます";
    public const string MenuTradeConfirmDialog = "交換確認";
    /// <summary>
    /// The price comes first and the goods second; swapping them turns the offer round.
    /// </summary>
    public const string MenuTradeConfirm = "<color=#ff0060>{0}</color>を消費して\n<color=#ff0060>{1}</color>と交換しますか？";
    public const string MenuTradeExchangedDialog = "交換完了";
    /// <summary>
    /// For goods that go to the present box. MenuTradeExchanged is for goods the player has at
    /// once, and takes the same arguments.
    /// </summary>
    public const string MenuTradeExchangedForPresent = "<color=#ff0060>{0} ×{1}</color>\nがプレゼントに送られました";
    public const string MenuTradeExchanged = "<color=#ff0060>{0} ×{1}</color>\nを獲得しました";
    /// <summary>
    /// Takes the new total and not the increase: growing from 100 to 105 is told with 105.
    /// </summary>
    public const string MenuTradeCardCapacity = "カード所持枠が<color=#ff0060>{0}</color>\nになりました";
    public const string MenuTradeResetTime = "更新まで";
    public const string MenuTradeEndTime = "交換期限";
    public const string MenuTradeButton = "交換";
    public const string MenuTradeButtonLimit = "交換済";
    public const string MenuTradeShortageItem = "交換アイテムが足りません";
    public const string MenuTradeNotCondition = "交換条件を満たしていません";
    /// <summary>
    /// Covers both obstacles together, where the two texts before it name one each.
    /// </summary>
    public const string MenuTradeShortageItemAndCondition = "条件とアイテムが足りません";
    public const string MenuTradeShortageItemDialog = "交換に必要な\nアイテムが足りません";
    public const string MenuTradeShortageItemTitle = "交換条件";
    public const string MenuTopHeader = "メニュー";
    public const string MenuTopHeaderDesc = "さまざまな項目を確認できます";
    public const string MenuInventoryHeader = "持ち物";
    public const string MenuInventoryHeaderDesc = "所持しているアイテムを確認できます";
    public const string MenuInventoryRevocerUse = "使用する";
    public const string MenuInventoryRevocer = "回復";
    public const string MenuInventoryRevocerUseBody = "{0}を使用しますか？";
    public const string MenuProfileHeader = "プロフィール";
    public const string MenuProfileHeaderDesc = "ユーザープロフィールを変更できます";
    public const string MenuProfileCopied = "コピーしました";
    /// <summary>
    /// Takes what is still missing to the next rank, not what has been gained.
    /// </summary>
    public const string MenuProfileNextRank = "次のランクまであと{0}";
    public const string MenuProfileNameInputDialog = "名前変更";
    public const string MenuProfileNameInputDialogBody = "名前を入力してください(10文字以内)";
    /// <summary>
    /// For a name equal to the present one; the text after it is for an empty input.
    /// </summary>
    public const string MenuProfileNameInputDialogError = "異なる名前を入力してください";
    public const string MenuProfileNameInputDialogError2 = "名前を入力してください";
    public const string MenuProfileCommentInputDialog = "コメント変更";
    /// <summary>
    /// Allows 25 characters, against 10 for names. The number is words alone, so the input rule has
    /// to agree with it.
    /// </summary>
    public const string MenuProfileCommentInputDialogBody = "コメントを入力してください(25文字以内)";
    public const string MenuProfileCommentInputDialogError = "異なるコメントを入力してください";
    public const string MenuProfileCommentInputDialogError2 = "コメントを入力してください";
    public const string MenuOptionHeader = "オプション";
    public const string MenuOptionHeaderDesc = "各種設定を変更できます";

    // Cards and decks
    public const string CardHeader = "カード";
    public const string CardHeaderDesc = "カードの編成・育成ができます";
    public const string CardEditHeader = "ユニット編成";
    public const string CardEditHeaderDesc = "レッスン用・バトル用の編成ができます";
    public const string CardListHeader = "カード一覧";
    public const string CardListHeaderDesc = "所持しているカードの一覧です";
    public const string CardStorageHeader = "カード保存所";
    public const string CardStorageHeaderDesc = "カードを保存できます";
    public const string CardNoSkill = "スキルを所持しているキャラクターがいません";
    public const string CardAbilityHeader = "能力開放";
    public const string CardAbilityHeaderDesc = "能力を開放するカードを選択してください";
    public const string CardAbilityHeaderDesc2 = "ジェムを使ってカードの能力を開放できます";
    public const string CardAbilityTypeStory = "ストーリー";
    public const string CardAbilityTypeCostume = "衣装";
    public const string CardAbilityTypeVoice = "ボイス";
    public const string CardAbilityTypeAwake = "覚醒";
    public const string CardAbilityTypeLessonTalk = "おしゃべり";
    public const string CardAbilitySkill = "スキル";
    public const string CardAbilityParam = "パラメータ";
    /// <summary>
    /// The plus is literal, so 30 is passed to show +30.
    /// </summary>
    public const string CardAbilityParamPasssion = "パッション +{0}";
    public const string CardAbilityParamCool = "クール +{0}";
    public const string CardAbilityParamElegant = "エレガント +{0}";
    public const string CardAbilitySkillDialog = "スキル開放";
    public const string CardAbilitySkillDialogDeck = "スキルジェムを使ってスキルを強化します";
    public const string CardAbilityOwnAmount = "所持数:{0}";
    /// <summary>
    /// Nothing separates the two placeholders: パラメータ and 3 give パラメータ3個の, so the kind comes first
    /// and the count second.
    /// </summary>
    public const string CardAbilityReleaseDialog = "{0}{1}個の能力を開放します";
    public const string CardAbilityMultiRelease = "まとめて開放";
    public const string CardAbilitySkillDesc = "スキルレベルを上げますか？";
    public const string CardAbilitySkillDescShortage = "強化できません。\nスキルジェムが不足しています";
    public const string CardAbilityCurrentSkillLevel = "Lv.{0}";
    public const string CardAbilityNextSkillLevel = "<color=#ff0060>Lv.{0}</color>";
    public const string CardAbilityRequireLevel = "必要レベル:{0}";
    public const string CardAbilityRequireBreakThrough = "必要な限界突破:{0}回";
    /// <summary>
    /// The old value stands before the arrow and the new one after it in pink: 100 and 120 read as
    /// 100 ⇒ 120.
    /// </summary>
    public const string CardAbilityUpdateParam = "{0} ⇒ <color=#ff0060>{1}</color>";
    public const string CardAbilityReleaseAwake = "<color=#ff0060>変身！して絵を変化</color>";
    public const string CardAbilityReleaseVoice = "<color=#ff0060>ボイス開放</color>";
    public const string CardAbilityReleaseStory = "<color=#ff0060>ストーリー開放</color>";
    public const string CardAbilityReleaseLessonTalk = "<color=#ff0060>おしゃべり開放</color>";
    /// <summary>
    /// Takes a finished percentage: 75 for three quarters, not 0.75.
    /// </summary>
    public const string CardAbilityReleaseRate = "開放率:{0}%";
    public const string CardAbilityReleaseDialogTitle = "開放確認";
    /// <summary>
    /// Takes the same kind and count as CardAbilityReleaseDialog, but names gems as the price. The
    /// next text does so for gold, so the choice between them must follow the currency.
    /// </summary>
    public const string CardAbilityReleaseDialogGem = CommonGemName + "を消費して{0}{1}個の能力を開放します";
    public const string CardAbilityReleaseDialogGold = CommonGoldName + "を消費して{0}{1}個の能力を開放します";
    public const string CardAbilityReleaseDialogSkill = "スキルジェムを消費してスキルを強化します";
    public const string CardAbilityLevelShortage = "Lv.{0}で開放できます";
    public const string CardLevelUpHeader = "レベルアップ";
    public const string CardLevelUpHeaderDesc = "強化ポイントでカードを強化できます";
    public const string CardLevelUpWarning = "レベルを上げてください。";
    public const string CardLevelUpWarningMaxLevel = "すでに最大レベルです。";
    /// <summary>
    /// Takes the name of what is lacking, such as CommonExpPointName, and not an amount.
    /// </summary>
    public const string CardLevelUpWarningNotEnoughPt = "{0}が不足しています。";
    public const string CardLevelUpConfirmHeader = "レベルアップ確認";
    /// <summary>
    /// The arguments are the cost, the present level and the level to reach: 500, 10 and 15 ask to
    /// spend 500 to go from Lv. 10 to Lv. 15.
    /// </summary>
    public const string CardLevelUpConfirm =
        "強化ポイントを<color=" + CommonColorPink + ">{0}</color>消費して\n"
        + "Lv. {1} ⇒ <color=" + CommonColorPink + ">Lv. {2}</color>\nにレベルアップしますか？";
    public const string CardSaleHeader = "カード売却";
    public const string CardSaleHeaderDesc = "いらないカードを売却できます";
    public const string CardSaleAmount = "{0}枚選択中";
    public const string CardSaleConfirmDialog = "売却確認";
    public const string CardSaleConfirmDialogBody = "以下のカードを売却します。よろしいですか？";
    /// <summary>
    /// Warns that some gains will be lost to the holding limit; the sale itself is not refused.
    /// </summary>
    public const string CardSaleConfirmDialogLimit = "<color=#ff0060>※所持上限を超えるため、獲得できないアイテムがあります</color>";
    public const string CardSaleResultDialog = "売却結果";
    public const string CardSaleResultDialogBody = "選択したカードを売却しました";
    public const string CardSaleWarning = "選択したカードは売却できません";
    public const string CardSaleRarityTitle = "売却確認";
    /// <summary>
    /// Names SR as the lowest rarity that needs a second question. The threshold is only words, so
    /// the test that opens the dialog must match it.
    /// </summary>
    public const string CardSaleRarityBody = "SR以上のレアリティのカードが含まれています。\n本当によろしいですか？";
    public const string CardDeckEditInputDialog = "デッキ編成";
    public const string CardDeckEditInputDialogBody = "デッキ名を入力してください(10文字以内)";
    public const string CardDeckNoSkill = "スキルなし";
    public const string CardDeckRecomendLessonDeck = "Lv上限に達していないカードを優先して\n編成します";
    public const string CardDeckRecomendedDialog = "おすすめデッキに変更しました";
    public const string CardDeckRecomendDialog = "おまかせ編成";
    public const string CardDeckRecomendedDialogError = "おすすめデッキを作成できませんでした";
    /// <summary>
    /// The storage is full, so a card cannot go in. The next text is for the other direction, when
    /// the card list is full.
    /// </summary>
    public const string CardStorageCapacityOver = "保存所の上限を超えるため、選択できません";
    public const string CardListCapacityOver = "所持上限を超えるため、選択できません";
    public const string CardStorageMoveToStorage = "以下のカードを保存所に移動しました";
    public const string CardStorageMoveToList = "以下のカードをカード一覧に移動しました";
    public const string CardStorageWarningSelect = "カードを選択してください";
    /// <summary>
    /// States the rule that each character keeps at least one card outside the storage.
    /// </summary>
    public const string CardStorageCharaLimit = "各キャラクターのカードは0枚にできません";
    public const string UnisonLink = "ユニゾンリンク";
    /// <summary>
    /// Promises an advantage for one battle alone; CardUnisonLinkInvocation repeats that limit once
    /// the link is active.
    /// </summary>
    public const string CardUnisonLinkCanInvocation =
        "<color=#ff0060>このペアを編成するとユニゾンリンクを発動できます。</color>\n発動するとバトルが一度だけ有利になります。";
    public const string CardUnisonLinkInvocation = "このペアでのバトルが一度だけ有利になります";
    public const string UnisonLinkSession = "今すぐバトルスキル使用OK!";

    // Live tab
    public const string LiveTopHeader = "のくたシステム";
    public const string LiveTopHeaderDesc = "レッスンやバトルを遊ぶことができます";
    public const string LiveTopEventClose = "イベントは終了しました";
    /// <summary>
    /// Has the same wording as EventBattleHomeTitle but is a constant of its own, so one can change
    /// without the other.
    /// </summary>
    public const string LiveBattleUsingItemEventBadge = "限定バトル発生中！";
    public const string LiveBattleSelectHeader = "バトル楽曲選択";
    public const string LiveBattleSelectHeaderDesc = "対戦するライバルを選んでください";
    public const string LiveBattleDeckSelectHeader = "バトル準備画面";
    public const string LiveBattleDeckSelectHeaderDesc = "ユニットとブースト倍率を変更できます";
    public const string LiveMusicVideoHeader = "ライブ鑑賞楽曲選択";
    public const string LiveMusicVideoHeaderDesc = "鑑賞したい楽曲を選んでください";
    public const string LiveMusicVideoCharaSelectHeader = "ハートバディ選択";
    public const string LiveMusicVideoCharaSelectHeaderDesc = "鑑賞したいペアを選んでください";
    public const string LiveMusicVideoSoundHeader = "楽曲再生";
    public const string LiveMusicVideoSoundHeaderDesc = "楽曲を再生できます";
    public const string LiveMusicVideoTag = "動画再生";
    public const string LiveMusicMusicTag = "楽曲再生";
    public const string LiveSkillDetailDialog = "スキル詳細";
    public const string LiveMissionRewardDialog = "ミッション詳細";
    public const string LiveChallengeDialog = "ミッション詳細";
    public const string LiveChallengeLessonRewardDialog = "レッスンミッションクリア報酬";
    public const string LiveChallengeSessionRewardDialog = "バトルミッションクリア報酬";
    public const string LiveChallengeNormal = "ノーマル";
    public const string LiveChallengeHard = "ハード";
    /// <summary>
    /// Takes the two names in the order they are to be shown, with no spaces round the sign.
    /// </summary>
    public const string LiveSessionPairName = "{0}&{1}";
    public const string LiveSessionDeckSelectRest = "残り{0}";
    public const string LiveSessionDeckSelectRecommendDeckTitle = "オススメ編成";
    public const string LiveSessionDeckSelectRecommendDeckBody = "<color=#FF0060>{0}値</color>が最も高いカードで編成します";
    public const string LiveSessionDeckSelecShortageDialog = CommonSP + "回復";
    /// <summary>
    /// The price comes first and the recovered amount second: 50 and 5 ask to spend 50 for 5 BP.
    /// </summary>
    public const string LiveSessionDeckSelecShortage =
        CommonGoldName + "を {0}個消費して" + CommonSP + "を {1}回復します\nよろしいですか？";
    public const string LiveSessionRequireSP = CommonSP + " <color=" + CommonColorPink + ">ー{0}</color>";
    /// <summary>
    /// The spaces in front are part of the text and stand where LiveSessionRequireSP has its label.
    /// </summary>
    public const string LiveSessionRequireItem = "       <color=" + CommonColorPink + ">ー{0}</color>";
    /// <summary>
    /// The coloured cost alone, without a label; a cost of 3 is passed as 3 and shown as ー3.
    /// </summary>
    public const string LiveSessionRequireSPTween = "<color=" + CommonColorPink + ">ー{0}</color>";
    public const string LiveSessionRivalLevel = "<size=18>Lv.</size>{0}";
    public const string LiveSessionSkipInfoWin = "<color=#ff0060>勝てそう</color>";
    public const string LiveSessionSkipInfoLose = "<color=#0023FF>負けそう</color>";
    public const string LiveLessonDeckSelecShortageDialog = CommonLP + "回復";
    public const string LiveLessonDeckSelecShortage = CommonGoldName + "を {0}個消費して" + CommonLP + "を {1}回復します\nよろしいですか？";
    public const string LiveLessonDeckSelecShortageItem = "プライベートキーが不足しています。";
    public const string LiveLessonRequireLP = CommonLP + " <color=" + CommonColorPink + ">ー{0}</color>";
    public const string LiveVideoCharaSelect = "キャラを選択してください";
    /// <summary>
    /// Warns in smaller grey text that choosing a heart character clears the buddy, so the heart
    /// has to be chosen before the buddy.
    /// </summary>
    public const string LiveVideoCharaWarning =
        "ハートにするキャラクターを選択してください。\n<color=grey><size=24>※ハートキャラを選択するとバディキャラが解除されます</size></color>";
    public const string LiveVideoCharaWarningSub = "バディにするキャラクターを選択してください。";
    public const string LiveVideoMusicInfoDialog = "楽曲情報";
    public const string LiveVideoMusicCharaCombiDialog = "組み合わせリスト";
    public const string LiveVideoMusicVariation = "映像とボーカルが変化します";
    /// <summary>
    /// Takes two names, the second set in brackets. It warns that a new lesson wipes the
    /// interrupted one, so the two captions below answer it: resume, or start anew.
    /// </summary>
    public const string LiveLessonRetryConfirmFormat = "{0}「{1}」を中断中です。\n新しいレッスンを始めると、中断中のデータは\n消えてしまいますが、よろしいですか？";
    public const string LiveLessonRetryConfirmBtnRetry = "レッスン再開";
    public const string LiveLessonRetryConfirmBtnNewLesson = "新レッスン開始";
    /// <summary>
    /// Takes the same names, but just asks whether to resume. It carries no warning of lost data,
    /// so it does not suit the start of a new lesson.
    /// </summary>
    public const string LiveLessonRetryConfirmFromHome = "{0}「{1}」を中断中です。\n再開しますか？";
    public const string LiveRecoverLPDialog = CommonLP + "回復";
    public const string LiveRecoverSPDialog = CommonSP + "回復";
    public const string LiveRecoverNoList = "使用できる回復アイテムがありません";
    /// <summary>
    /// What is recovered comes first, by how much second: LP and 10 give LPを10回復.
    /// </summary>
    public const string LiveRecover = "{0}を{1}回復";
    public const string LiveRecover2 = "回復します";
    /// <summary>
    /// Inherits both placeholders from CommonItemColor: the item's name, then its amount.
    /// </summary>
    public const string LiveRecoverWarning2 = CommonItemColor + "を使用します\nよろしいですか？";
    /// <summary>
    /// Takes one argument, so the item and any amount have to be put together beforehand.
    /// </summary>
    public const string LiveBoostWarning = CommonColorError + "を使用します\nよろしいですか？";
    public const string LiveUnlockNewMusic = "<color=" + CommonColorPink + ">「{0}」</color>\nが開放されました";

    // Card profile and limit break
    public const string ProfileTitleStatus = "ステータス";
    public const string ProfileTitleProfile = "プロフィール";
    public const string ProfileAge = "{0}歳";
    public const string ProfileHeight = "{0}cm";
    public const string ProfileWeight = "{0}kg";
    public const string ProfileCV = "CV:{0}";
    public const string ProfileNoctaroadRate = "{0}%";
    public const string LimitBreakHeader = "限界突破";
    public const string LimitBreakHeaderDetail = "同カードを使って最大レベルを上げます";
    public const string LimitBreakTitle = "限界突破";
    /// <summary>
    /// The present level comes first, the highest second: 10 and 40 give Lv.10/40.
    /// </summary>
    public const string LimitBreakNowLevel = "Lv.{0}/{1}";
    public const string LimitBreakMaxLevel = "Lv.{0}";
    public const string LimitBreakNextMaxLevel = "Lv.{0}";
    public const string LimitBreakBuzzdRate = "{0:2}%";
    public const string LimitBreakNextBuzzRate = "{0:2}%";
    public const string LimitBreakNoctaroadRate = "{0}%";
    public const string LimitBreakNextNoctaroadRate = "{0}%";
    public const string LimitBreakCount = "{0}/{1}";
    public const string LimitBreakNextCount = "{0}/{1}";
    public const string LimitBreakConfirmTitle = "カード確認";
    public const string LimitBreakWarningNoMaterial = "素材が選択されていません。";
    public const string LimitBreakResultTitle = "限界突破結果";
    /// <summary>
    /// Ends in a break, like the notes after it, so those that apply can be put one under another
    /// with LimitBreakConfirm as the closing question.
    /// </summary>
    public const string LimitBreakMaterialDoneWarning = "<color=" + CommonColorPink + ">・限界突破したカードが含まれています</color>\n";
    public const string LimitBreakChangeSignWarning = "・サインカードに変化します\n";
    public const string LimitBreakAlreadySignWarning = "選択したカードに\nサインカードが含まれています\n";
    /// <summary>
    /// The level limit cannot rise any further, in contrast to LimitBreakNormalConfirm, where the
    /// chosen card still raises it.
    /// </summary>
    public const string LimitBreakAlreadyMaxConfirm = "・これ以上限界突破はしません\n";
    public const string LimitBreakNormalConfirm = "・選択したカードで限界突破します\n";
    public const string LimitBreakConfirm = "よろしいですか？";

    // Sessions
    public const string SessionPauseHeader = "スキップ";
    /// <summary>
    /// Tells the player that skipping lowers the chance to win, so the question needs a way back;
    /// that is SessionPauseButtonClose.
    /// </summary>
    public const string SessionPauseHeaderBody = "バトルをスキップしますか？\n<size=26>※スキップすると勝利確率が下がります</size>";
    public const string SessionPauseButtonSkip = "スキップ";
    public const string SessionPauseButtonClose = "再開";
    /// <summary>
    /// Named after the session, but this and the next three texts speak of a lesson.
    /// </summary>
    public const string SessionPauseButtonTitle = "レッスン一時中断確認";
    /// <summary>
    /// Pausing keeps the lesson and it can be resumed from the selection screen.
    /// </summary>
    public const string SessionPauseButtonDiscription = "レッスンを一時中断しますか？\n※レッスン選択画面から再開することができます。";
    public const string SessionPauseButtonEnd = "レッスン終了確認";
    /// <summary>
    /// Ending loses the experience and gems gained so far, unlike pausing. The two questions must
    /// not be exchanged.
    /// </summary>
    public const string SessionPauseButtonEndDescription = "終了すると、レッスン中に獲得した\n経験値やジェムを失います。\nよろしいですか？";
    public const string SessionAddGauge = "+{0}";
    public const string SessionSubGauge = "ー{0}";
    public const string SessionClearMissionDialog = "ミッションクリア";
    public const string SessionResultGetExpPoint = "<color=#ff0060><size=36>+{0}</size></color> pt";
    /// <summary>
    /// Shows two decimals, so 12.5 gives 12.50. The percent sign lies outside the placeholder, so
    /// the number is not multiplied.
    /// </summary>
    public const string SessionResultGetEventPointRatio = "<size=36>{0:#.00}</size>%アップ";
    public const string SessionResultWinPoint = "<color=#ff0060>{0:N0} </color><size=20>人気!</size>";
    public const string SessionResultEventBonusPoint = "ボーナス +{0:N0} pt";
    public const string CommonEventPoint = "{0:N0} pt";
    public const string SessionCombiName = "ペア名「{0}」";

    // Gacha
    public const string GachaTerm = "開催期間:{0}";
    public const string GiftOpenTerm = "開封期間:{0}";
    /// <summary>
    /// Takes the points still missing for the next ticket. With 100 needed and 70 held that is 30.
    /// </summary>
    public const string GachaPointRest = "ガチャチケットGETまであと<color=#ff0060>{0}ガチャポイント</color>";
    public const string GachaItemDialog = "ガチャチケット所持数";
    public const string GachaProvisionRateDialog = "ガチャ詳細";
    public const string GachaTerms = "ガチャ利用規約";
    public const string GachaStampDesc = "<color=" + CommonColorPink + ">{0}</color>の\nガチャスタンプカードです";
    public const string GachaStampTitle = "ガチャスタンプ";
    public const string GachaStampCardNum = "{0}/{1}";
    public const string GachaStampStampNum = "{0}個";
    public const string GachaStampTerm = "<color=" + CommonColorYellow + ">開催期間:</color>{0}";
    /// <summary>
    /// The colour comes first and the name of what is lacking second, so the caller decides how
    /// strongly it stands out.
    /// </summary>
    public const string GachaCostCaution = "<color={0}>{1}が不足しています</color>";
    /// <summary>
    /// The order is item, amount used, number of draws and colour. The colour is used twice though
    /// passed once, so a call needs four arguments, the last such as CommonColorPink.
    /// </summary>
    public const string GachaUseItemConfirm = "{0}を<color={3}>{1}個</color>使って<color={3}>{2}回</color>引きますか？";
    public const string GachaDiscountDialogTitle = "10連ガチャ割引";
    /// <summary>
    /// The order is ticket, tickets used, old price and new price. With 1, 500 and 300, one ticket
    /// brings ten draws down from 500 to 300.
    /// </summary>
    public const string GachaDiscountDialog =
        "<color=#ff0060>{0}</color>{1}枚を使い、10連ガチャが\nのくたダイヤ{2}個 → <color=#ff0060>{3}</color>個で引けます";

    // Lessons
    public const string LessonMenuPause = "中断";
    public const string LessonMenuRetire = "終了";
    /// <summary>
    /// Made to take one of the two captions above, LessonMenuPause or LessonMenuRetire, directly
    /// before the words for cannot.
    /// </summary>
    public const string LessonMenuAfterLasetSelectWarning = "最終ターンでキャラクター選択後は{0}できません";
    public const string LessonGemDropTitle = "アイテムドロップ数";
    public const string LessonPairTalkCommuPoint = "コミュポイント <size=54>+{0}</size>";
    /// <summary>
    /// The spaces inside the colour tag are kept as a margin round the number; the next text is the
    /// number alone.
    /// </summary>
    public const string LessonResultRetryLPLabel = "LP <color=#03c50c> {0} </color>";
    public const string LessonResultRetryLPNextLabel = "<color=#03c50c>{0}</color>";
    public const string LessonResultRetryLPLabelNotEnough = "<color=#2CA6F8>LPが不足しています</color>";
    public const string LessonExpireTime = "期間外のレッスンです";
    /// <summary>
    /// Says that the interrupted lesson has already been ended, so it fits after that step.
    /// LessonExpireTime merely states that the time is over.
    /// </summary>
    public const string LessonExpireTimeDelete = "期間外のため再開できませんでした。\n中断中のレッスンを終了しました。";

    // Stories, rooms and lists
    public const string MainStoryOpenConditionTitle = "次のメインストーリー開放まで";
    public const string MainStoryAllUnlock = "メインストーリーは全開放されています";
    public const string MainStoryHeader = "メインストーリー";
    public const string MainStoryHeaderDetail = "メインストーリーを閲覧できます";
    public const string CharaStoryHeader = "キャラストーリー";
    public const string CharaStoryHeaderDetail = "キャラストーリーを閲覧できます";
    public const string CardStoryHeader = "カードストーリー";
    public const string CardStoryHeaderDetail = "カードストーリーを閲覧できます";
    public const string LessonStoryHeader = "レッスンストーリー";
    public const string LessonStoryHeaderDetail = "レッスンストーリーを閲覧できます";
    public const string EventStoryHeader = "イベントストーリー";
    public const string EventStoryHeaderDetail = "イベントストーリーを閲覧できます";
    public const string SpecialStoryHeader = "スペシャルストーリー";
    public const string SpecialStoryHeaderDetail = "スペシャルストーリーを閲覧できます";
    public const string MenuAlbumHeader = "思い出写真";
    public const string MenuAlbumHeaderDetail = "ストーリー中のイラストを閲覧できます";
    /// <summary>
    /// With 3 this gives 第3話; the counting words on both sides are part of the text.
    /// </summary>
    public const string StoryEpisode = "第{0}話";
    public const string StoryKeyItemName = "物語のしおり";
    /// <summary>
    /// The colour comes first and the item second, such as StoryKeyItemName.
    /// </summary>
    public const string UseStoryKeyConfirm = "<color={0}>{1}</color>を消費して\nストーリーを開放しますか？";
    public const string NoctaKeyItemName = "ノクタしおり";
    public const string RoomHeader = "ルーム";
    public const string RoomHeaderDesc = "キャラクターの情報を確認できます";
    public const string ComingSoon = "COMING SOON!";
    public const string NowOnRelease = "公開中";
    public const string NotGetCard = "未入手カード";
    public const string MenuCharaListHeader = "キャラ名鑑";
    public const string MenuCharaListHeaderDeck = "入手した事があるカードを確認できます";
    /// <summary>
    /// The caption tells the filter's state, so it has to be swapped with the next one whenever the
    /// filter is switched.
    /// </summary>
    public const string MenuCharaListON = "所持のみON";
    public const string MenuCharaListOFF = "所持のみOFF";
    public const string MenuWappenHeader = "ワッペン";
    public const string MenuWappenHeaderDeck = "ワッペンを変更できます";
    public const string MenuWappenDetailHeader = "ワッペン詳細";

    // Account take-over and the opinion box
    public const string HomeTakeOverHeader = "データ引き継ぎ";
    public const string HomeTakeOverHeaderDeck = "機種変更時のデータ引き継ぎができます";
    public const string HomeTakeOverWarningApple1 = "ゲームサービスのアカウントによる引き継ぎ";
    public const string HomeTakeOverWarningApple2 = "他のiOSの端末に引き継ぐ場合";
    public const string HomeTakeOverWarningApple3 = "iOS以外の端末から引き継ぐ場合";
    public const string HomeTakeOverWarningGoogle1 = "Google Playアカウントによる引き継ぎ";
    public const string HomeTakeOverWarningGoogle2 = "他のAndroidの端末に引き継ぐ場合";
    public const string HomeTakeOverWarningGoogle3 = "Android以外の端末から引き継ぐ場合";
    public const string HomeTakeOverWarning1 = "アカウントを設定すると、端末の故障・紛失、\n新しい端末に機種変更した際などにゲームデータを引き継ぐことができます。";
    public const string HomeTakeOverWarning2 =
        "<color=#ff0060>ご注意！</color>\n引き継ぎを行いますと現在使用している端末では、遊ぶことができなくなります。\nアカウント情報は絶対に他人に教えないでください。";
    /// <summary>
    /// Puts the code on its own line below the label, and the next text does the same for its
    /// expiry.
    /// </summary>
    public const string HomeTakeOverInheritance1 = "引き継ぎ用コード:\n{0}";
    public const string HomeTakeOverInheritance2 = "有効期限:\n{0}";
    public const string HomeTakeOverInheritance3 = "引き継ぎ用コードを発行する";
    public const string HomeTakeOverInheritance4 = "引き継ぎ先の端末で、コードの入力が必要になります。\n忘れないようコードとパスワードのメモ、コピーなどをお願いします。";
    public const string HomeTakeOverInheritance5 = "引き継ぎ登録が完了しました";
    public const string HomeTakeOverInheritance6 = "引き継ぎ登録に失敗しました";
    public const string HomeTakeOverCodeDescription1 = "引き継ぎ用コードとパスワードを入力してください";
    /// <summary>
    /// The lengths come from the caller, shortest first: 8 and 16 ask for 8 to 16 letters or
    /// digits. A changed rule thus needs no new text.
    /// </summary>
    public const string HomeTakeOverCodeDescription2 = "引き継ぎに使用するパスワードを\n英数字{0}〜{1}文字で入力してください";
    public const string HomeTakeOverCodeDescription3 = "確認のため、もう一度パスワードを入力してください";
    public const string HomeTakeOverIOS = "iOS";
    public const string HomeTakeOverAndroid = "Android\n端末";
    public const string HomeTakeOverAnother = "その他";
    /// <summary>
    /// Joined from the game's title, so it follows a change of that name.
    /// </summary>
    public const string HomeTakeOverSendMailTitle = GameTitle + "ログイン問い合わせ";
    public const string HomeTakeOverSendMailSubject = "";
    /// <summary>
    /// The second half of a sentence. Put after one of the field names below, it says which input
    /// is missing: プレイヤー名が未入力です.
    /// </summary>
    public const string HomeTakeOverNonInput = "が未入力です";
    public const string HomeTakeOverNonInput1 = "プレイヤー名";
    public const string HomeTakeOverNonInput2 = "プレイヤーID";
    public const string HomeTakeOverNonInput3 = "ゲーム内で設定した誕生年月";
    public const string HomeTakeOverNonInput4 = "最後にログインした日時";
    public const string HomeTakeOverNonInput5 = "ゲームを開始した日";
    public const string HomeTakeOverNonInput6 = "利用されていた端末";
    public const string HomeTakeOverNonInput7 = "ランク";
    public const string HomeTakeOverSuccessPassword = "ログインしました";
    /// <summary>
    /// Leaves open whether the code or the password was wrong, so it serves both cases.
    /// </summary>
    public const string HomeTakeOverInValidPassword = "引き継ぎ用コード\nまたはパスワードが正しくありません";
    public const string OpinionHeader = "ご意見BOX";
    public const string OpinionInfo1 = "<color=#ea1488>" + GameTitle + "</color>に関するご意見、ご要望を\nお気軽に投稿してください";
    public const string OpinionInfo2 = "※ご意見BOXにいただいたご意見、ご要望は全て\n確認しておりますが返信は致しかねます。";
    public const string OpinionNoInput = "未入力です";
    public const string OpinionSuccess = "投稿しました。\nご意見ありがとうございます。";

    // Events and rankings
    public const string EventTopHeader = "イベント";
    public const string EventTopHeaderDetail = "期間限定イベントです";
    public const string EventLessonGroupNotFound = "イベントレッスンが見つかりませんでした";
    public const string EventBattleTimePrefix = "<color=#32b6fa>残り</color>";
    public const string EventBattleTimeSuffix = "</color>";
    public const string EventBattleExpire = "現在イベントバトルは発生していません";
    public const string EventLessonExpire = "このレッスンは終了しています";
    public const string EventBattleSuspendDialog = "バトル中止確認";
    /// <summary>
    /// Stopping has a price, a lower rival level, which EventBattleLaterText as an answer avoids by
    /// leaving the battle for later.
    /// </summary>
    public const string EventBattleSuspendText = "バトルを中止しますか？\n<color=#ff0060>中止するとライバルのLvが下がります</color>";
    public const string EventBattleLaterText = "あとで挑戦する";
    public const string EventRewardIlligal = "報酬データを取得できませんでした";
    public const string EventExpire = "現在イベントは開催しておりません";
    public const string EventBattleOccur = "イベントバトルが発生しました！";
    public const string EventSessionRewardDialog = "イベントポイント報酬獲得";
    /// <summary>
    /// With 10000 this gives 10,000 and the words for the reward on reaching it.
    /// </summary>
    public const string EventSessionReward = "{0:N0}ポイント到達報酬";
    /// <summary>
    /// Takes the last episode that is open, so 3 means episodes up to the third. When all are open
    /// the next text replaces it.
    /// </summary>
    public const string EventStoryOpen = "{0}話まで開放済み";
    public const string EventStoryAllOpen = "全話開放済み";
    public const string CommonRank = "{0} 位";
    public const string CommonRankColor = "<color=#ff235c>{0}</color> <color=#ff6600>位</color>";
    public const string EvetRankingNotPlay = "未参加";
    /// <summary>
    /// Took part but is outside the ranking, while EvetRankingNotPlay means no part was taken.
    /// </summary>
    public const string EvetRankingOutSide = "圏外";
    /// <summary>
    /// A closed range of places: 101 and 200 give 101位ー200位.
    /// </summary>
    public const string EvetRankingRewardRange = "{0}位ー{1}位";
    /// <summary>
    /// An open range for the last group, with its first place alone: 201 gives 201位ー.
    /// </summary>
    public const string EvetRankingRewardRangeEnd = "{0}位ー";
    public const string EvetRankingNoData = "ランキングデータを取得できませんでした";
    public const string EvetJumpExpire = "開放条件となるイベントは終了しました";
    public const string EvetRankingChangeDialig = "ランキング変動";
    public const string EvetRankingResultDialig = "ランキング結果";
    /// <summary>
    /// Takes the number of places climbed, not the new place: from 50th to 30th is 20.
    /// </summary>
    public const string EvetRankingUp = "▲{0}位UP!";
    public const string EventAggregateDialogBody = "ただいま集計中です";
    public const string EventMyRanking = "自分の順位";
    public const string EventUpperRanking = "1位ー";
    public const string EventRankGetError = "取得エラー";
    public const string EventBuzzPointUp = "{0:2}%アップ";
    public const string EventTotalPoint = "{0:N0}<size=18> pt</size>";
    /// <summary>
    /// The title comes first, then the page and the number of pages.
    /// </summary>
    public const string MiniTutorialTitle = "{0} {1}/{2}";
    public const string LiveTopEventOpen = "豪華報酬をゲット";
    public const string LiveTopEventAggregate = "{0}に発表予定";
    public const string LiveTopEventFinish = "終了しました";
    public const string NewCharaEntry = "<color=#FF0060>{0}</color>\nが所持カードに加わりました";
    public const string CardName = "[{0}]{1}";
    public const string EventBattleHomeTitle = "限定バトル発生中！";
    public const string EventBattleHomeTitleUntilStart = "<color=#2CA6F8>イベント開始まで</color>";
    /// <summary>
    /// Leaves its colour open on purpose of being continued: the time goes behind it and
    /// EventBattleTimeUntilStartTimeSuffix closes the tag.
    /// </summary>
    public const string EventBattleHomeUntilStartTimePrefix = "<color=#FF0060>あと";
    public const string EventBattleTimeUntilStartTimeSuffix = "</color>";

    // Assorted dialogs and buttons
    public const string StoryPointDialogTitle = "ストーリー開放ポイント獲得";
    public const string CommingSoonNextStory = "次回の第2部イベントお楽しみに！";
    public const string HomeMissionNormalFilterEnable = "進行中";
    public const string HomeMissionNormalFilterDisable = "クリア済み";
    public const string CardAbilityReleaseGemRelease = "ジェムで開放";
    public const string DoLevepUp = "レベルアップする";
    public const string DoBreakThrough = "限界突破する";
    public const string ToLesson = "レッスンへ";
    public const string ToTrade = "交換所へ";
    public const string ToEvent = "イベントへ";
    /// <summary>
    /// The 1 is fixed, so this fits an offer limited to one purchase. GoldBonusLimit takes the
    /// purchases still left.
    /// </summary>
    public const string GoldBonusLimitOnce = "一人<color=#FF0060>1</color>回限定";
    public const string GoldBonusLimit = "あと<color=#FFFF24>{0}</color>回";
    public const string LiveCacheDelete = "ダウンロードした楽曲データを\n削除しました";
    /// <summary>
    /// The unit is in the text, so the size is passed as a bare number of megabytes.
    /// </summary>
    public const string LiveVideoDL = "約{0}MBのデータをダウンロードします\nよろしいですか？";
    public const string HomeVoteConfirmDialogTitle = "投票確認";
    public const string HomeVoteConfirmDialogBody = "{0}を<color=" + CommonColorPink + ">{1}</color>に投票しますか？";
    public const string HomeVoteMissionDialogTitle = "投票ミッション";
    public const string HomeVoteMissionChara = "{0}がステージに登場";
    public const string HomeVoteMissionStage = "ステージがグレードアップ";
    public const string StoryContinuousPlayTitle = "ストーリー開始確認";
    public const string StoryContinuousPlay = "次のストーリーを読みますか？";
    /// <summary>
    /// A date pattern whose result fits the two texts after it. The slash stands for the culture's
    /// own date separator.
    /// </summary>
    public const string LessonStartLockDate = "MM/dd HH:mm";
    public const string LessonStartLock = "{0}に開放";
    public const string LessonStartLockDialog = "{0}以降に開放可能";
    /// <summary>
    /// Announces the return to the top page as something that follows, and offers no choice.
    /// </summary>
    public const string LessonStartRerequest = "データの更新が必要です。\nのくたシステムのトップページに戻ります。";
    /// <summary>
    /// Shows at most one decimal and no trailing zero: 1.5 stays 1.5 and 2.0 becomes 2.
    /// </summary>
    public const string BoostItemRatio = "{0:#.#} <size=22>倍</size>!!";
    public const string BoostItemUsedToday = "本日分\n使用済";
    public const string BoostDialog = "アイテム";
    /// <summary>
    /// A finished text for the moment the time has run out; the 0 is not a placeholder.
    /// </summary>
    public const string BoostExpireText = "残り0秒";
    public const string BoostActive = "<size=26>ボーナス中</size>";
    public const string NativePhotoPermissionTitle = "写真への許可が必要です";
    public const string NativePhotoPermissionTOSettion = "設定を開く";

    // Nocta diary
    public const string LiveNoctaDiaryHeader = "のくた日記";
    public const string LiveNoctaDiaryHeaderDesc = "キャラを寝かせてのくた日記を集めよう";
    public const string LiveNoctaDiaryFav = "お気に入り";
    public const string LiveNoctaDiaryMonth = "{0}月の日記";
    /// <summary>
    /// The letters ddd give the short weekday in the language of the culture used, so a Japanese
    /// culture is needed for a Japanese weekday.
    /// </summary>
    public const string LiveNoctaDiaryDate = "yyyy年MM月dd日 (ddd)";
    public const string LiveNoctaDiaryNoExpire = "期限なし";
    public const string LiveNoctaDiaryCharaSelect = "キャラ選択";
    public const string LiveNoctaDiaryNotificationTitle = "のくた日記";
    public const string LiveNoctaDiaryNotificationBody = "{0}がたっぷり寝たみたい！どんな夢をみたのかな・・・？";
    /// <summary>
    /// For diaries that expire by date: without the favourite mark an entry past its time vanishes.
    /// The text puts the limit two months after the month it was gained.
    /// </summary>
    public const string LiveNoctaDiaryReleaseBookMark =
        "こののくた日記のお気に入り登録を解除しますか？\n<color=red>※閲覧期限が過ぎている日記は消滅します\n※閲覧期限は獲得月の翌々月です</color>";
    /// <summary>
    /// For diaries limited by number: here an entry beyond the automatically kept count vanishes.
    /// It must match the rule in force, as the warning differs.
    /// </summary>
    public const string LiveNoctaDiaryReleaseBookMark_V2 =
        "こののくた日記のお気に入り登録を解除しますか？\n<color=red>※自動保存件数を超えている日記は消滅します</color>";
    /// <summary>
    /// Gives the page alone, whereas CommonPage also tells how many there are.
    /// </summary>
    public const string LiveNoctaDiaryPage = "{0}ページ目";
    public const string CharaNameNoctaList = "{0}ののくたリスト";
    public const string LiveNoctaDiaryRareNocta = "レアのくた";
    public const string DoesntExistRareNoctaDialogBody = "<color=#F80048>レアのくた</color>を見ると\n一覧ページが開きます";
    public const string LiveNoctaDiaryTime = "{0}時間";

    // Prize draw, board game and the server-wide event
    public const string LiveEventBoxGachaCaption = "現在のギフト";
    public const string LiveEventRankingCaption = "ランキング";
    public const string LiveEventNoRankingCaption = "現在のポイント";
    public const string LiveEventBoxGachaItem = "{0} 個";
    public const string LiveEventBoxGachaItemNotEnough = "アイテムが足りません";
    public const string LiveEventBoxGachaItemAllGets = "すべての報酬を受け取り済みです";
    public const string LiveEventBoxGachaEnd = "期限切れです";
    public const string LiveEventBoxGachaResetTitle = "リセット";
    /// <summary>
    /// Takes the name of what the gifts go back to after the reset, not a count.
    /// </summary>
    public const string LiveEventBoxGachaReset = "現在のギフトがリセットされて\n{0}に戻ります";
    public const string LiveEventBoxGachaOpenCount = "{0}<size=23>回</size> <size=26>開く</size>";
    public const string EventBonusMission = "ボーナスミッション";
    public const string EventBonusPointLessonClear = "レッスンをクリア";
    public const string EventBonusPointSessionClear = "バトルをクリア";
    public const string SugorokuSelectDiceTitle = "サイコロを使う";
    public const string SugorokuBingoReward = "ビンゴ報酬";
    public const string BingoGetCharaItemDialogTitle = "追いつき報酬";
    /// <summary>
    /// Takes the character who was caught up with; the item gained is not named.
    /// </summary>
    public const string BingoGetCharaCapterText = "{0}に追いついてGET!";
    public const string ShortageLP = "LPが不足しています";
    /// <summary>
    /// Takes the time of the update as finished text, since it has no date pattern of its own.
    /// </summary>
    public const string WholeEventBuildingUpdateAt = "{0}更新";

    /// <summary>
    /// Read from the current settings on each access, so it cannot be a constant like the texts
    /// above and follows a change of settings.
    /// </summary>
    public static string HomeTakeOverSendMailURL => GameSettings.Current.SupportAddress;
}
