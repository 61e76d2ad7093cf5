CHARA,1,1,"星見 ことは"
CHARA,3,3,"陽ノ下 こはく"
CHARA,4,4,"紫藤 ライラ"
CHARA,5,5,"森江 風太"
CHARA,6,6,"冬月 すず"
CHARA,17,17,"藤宮 千歳"

SET_IMG,Back,story/common/bg/bg_02_103_n_01,STILL
PLAY_BGM,,bgm_story_14
TITLE,1,0,0.376
PLAY_SE,,story_door,0
CHANGE_TALKUI,4
TALK,0,"一年生の教室は、始業前からにぎやかだった。"
SET_CHARA_IN,C,M,1,3,101014,2,1,1,1
ADJUST_CHARA_POSITION,All,All,1
FADE_CHARA,C,M,1,0.3,1,OutQuad,1
CHANGE_TALKUI,1
SHAKE_TALKUI,0.4,10,6,22,60,0,1,Linear,0
TALK,3,"ぱっぱらぱーん！　ようこそ一年生の教室へ！"
CHANGE_TALKUI,0
SHAKE_CHARA,C,M,1,0.35,0,36,1,0,0,1,0
SET_CHARA_IN,C,M,1,3,101013,3,1,1,0
TALK,3,"あたし、[ruby]陽ノ下[/ruby=ひのした]こはく！　トランペット担当！#n夜食のことなら何でも聞いてね。"
SET_CHARA_IN,L,M,1,5,101011,2,1,1,1
MOVE_CHARA,L,M,1,0,-500,0,0,Linear,1,0
MOVE_CHARA,L,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,L,M,1,0.3,1,OutQuad,1
TALK,5,"ぼくは[ruby]森江[/ruby=もりえ][ruby]風太[/ruby=ふうた]。フルートを吹くよ。#nねえ、きみの足音って「ファ」の音がするね！"
SET_CHARA_IN,R,M,1,4,101012,10,1,1,1
MOVE_CHARA,R,M,1,0,500,0,0,Linear,1,0
MOVE_CHARA,R,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,R,M,1,0.3,1,OutQuad,1
TALK,4,"ふふ。今夜は色のない星がやってくると、#nカードが教えてくれたわ。"
SET_CHARA_IN,R,M,1,4,101012,1,1,1,0
TALK,4,"[ruby]紫藤[/ruby=しどう]ライラよ。ハープをひくの。#nあなたが、うわさのつなぎ手さんね。"
EMO,C,M,175,345,Surprise
SET_CHARA_IN,C,M,1,3,101013,4,1,1,0
TALK,3,"すごーい！　[ruby]占[/ruby=うらな]いで、そこまでわかっちゃうの？"
SET_CHARA_IN,R,M,1,4,101012,11,1,1,0
TALK,4,"ええ。……ポケットからタイルが見えているもの。"
EMO,L,M,175,345,Question
SET_CHARA_IN,L,M,1,5,101011,4,1,1,0
TALK,5,"あれ？　そういえば、ひとり足りないような……。"
SET_CHARA_FADEOUT,C,M,0.3,0,Linear
WAIT,0.35
ADJUST_CHARA_POSITION,All,All,1
SET_CHARA_IN,C,M,1,6,101011,10,1,1,1
ADJUST_CHARA_POSITION,All,All,1
FADE_CHARA,C,M,1,0.3,1,OutQuad,1
ROTATE_CHARA,C,M,1,0.8,0,0,-5,InOutSine,1
TALK,6,"すう……すう……。#n……あと五小節だけ……。"
SET_CHARA_IN,L,M,1,5,101011,9,3,1,0
TALK,5,"いた。立ったまま寝てる……。"
PLAY_SE,,story_knock,0
ROTATE_CHARA,C,M,1,0.2,0,0,0,OutBack,0
EMO,C,M,175,345,Happen
SET_CHARA_IN,C,M,1,6,101011,4,1,1,0
TALK,6,"はっ。……[ruby]冬月[/ruby=ふゆつき]すず、です。#n夢の中で、もう自己紹介したよ……？"
SET_CHARA_FADEOUT,L,M,0.3,0,Linear
SET_CHARA_FADEOUT,C,M,0.3,0,Linear
SET_CHARA_FADEOUT,R,M,0.3,0,Linear
WAIT,0.35
ADJUST_CHARA_POSITION,All,All,1
STOP_BGM,,,600
PLAY_BGM,,bgm_story_11
SET_CHARA_IN,C,M,1,17,101013,8,1,1,1
ADJUST_CHARA_POSITION,All,All,1
FADE_CHARA,C,M,1,0.3,1,OutQuad,1
TALK,17,"はい、席について。#n担任の[ruby]藤宮[/ruby=ふじみや][ruby]千歳[/ruby=ちとせ]です。"
SET_CHARA_IN,C,M,1,17,101012,1,1,1,0
TALK,17,"みなさんには今週末の夜、#n<color=#ff0060>「星あかりの音楽祭」</color>で演奏してもらいます。"
SET_CHARA_IN,L,M,1,1,101011,4,1,1,1
MOVE_CHARA,L,M,1,0,-500,0,0,Linear,1,0
MOVE_CHARA,L,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,L,M,1,0.3,1,OutQuad,1
TALK,1,"今週末って……もう、すぐじゃないですか！"
SET_CHARA_IN,C,M,1,17,101012,10,1,1,0
TALK,17,"ええ。だから今夜から、さっそくレッスンです。#nだれとだれの音を重ねるかは――"
SET_CHARA_IN,C,M,1,17,101014,1,1,1,0
TALK,17,"つなぎ手のあなたが決めるのですよ。"
CHANGE_TALKUI,4
TALK,0,"教室じゅうの目が、いっせいにこちらを向いた。#nポケットのタイルが、少しだけあたたかくなった気がした。"
END
