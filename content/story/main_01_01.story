CHARA,1,1,"星見 ことは"
CHARA,2,2,"汐崎 奏多"
CHARA,18,18,"天童 源一郎"

SET_IMG,Back,story/common/bg/bg_02_101_s_01,STILL
PLAY_BGM,,bgm_story_11
SET_DROP_CHERRY_EFFECT,C,F,1,150,640,0,0,0,1,1,1,0,-1
TITLE,1,0,0.376
CHANGE_TALKUI,4
TALK,0,"丸屋根と天文台の街に、日が沈む。#nこの街には、夜にだけ門をひらく音楽学院がある。"
TALK,0,"[ruby]楽器[/ruby=がっき]もひけないわたしに、なぜか届いた入学許可証。#n……本当に、ここで合っているのかな。"
PLAY_SE,,story_running,0
NAME,SET,1,"？？？"
CHANGE_TALKUI,1
TALK,1,"わわっ、どいてどいてーっ！"
PLAY_SE,,story_thud,0
SHAKE_CAMERA,0.4,12,10,24,60,0,1,Linear,1
SET_CHARA_IN,L,M,1,1,101012,9,3,1,1
MOVE_CHARA,L,M,1,0,-500,0,0,Linear,1,0
MOVE_CHARA,L,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,L,M,1,0.3,1,OutQuad,1
CHANGE_TALKUI,0
EMO,L,M,175,345,Flurry
TALK,1,"いたた……ごめんなさい！#n一番星を見ながら走ってたら、止まれなくなっちゃって。"
SET_CHARA_IN,R,M,1,2,101011,8,1,1,1
MOVE_CHARA,R,M,1,0,500,0,0,Linear,1,0
MOVE_CHARA,R,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,R,M,1,0.3,1,OutQuad,1
NAME,SET,2,"？？？"
TALK,2,"だから前を見ろって言ったのに。#n……きみ、けがはない？"
EMO,L,M,175,345,Exclamation
SET_CHARA_IN,L,M,1,1,101012,4,1,1,0
TALK,1,"あっ、その封筒！　あなたも新入生なんだ！"
NAME,RESET,1
SHAKE_CHARA,L,M,1,0.35,0,36,1,0,0,1,0
SET_CHARA_IN,L,M,1,1,101014,2,1,1,0
TALK,1,"わたし、[ruby]星見[/ruby=ほしみ]ことは。[ruby]専攻[/ruby=せんこう]はボーカルだよ。#nこっちは、さっき駅で会ったばかりの――"
NAME,RESET,2
SET_CHARA_IN,R,M,1,2,101011,1,1,1,0
TALK,2,"[ruby]汐崎[/ruby=しおざき][ruby]奏多[/ruby=かなた]。ギターをひいてる。#nきみの楽器は？"
CHANGE_TALKUI,4
TALK,0,"何もひけないと正直に答えると、#nふたりは顔を見合わせた。"
CHANGE_TALKUI,0
SET_CHARA_IN,C,M,1,18,101011,3,1,1,1
ADJUST_CHARA_POSITION,All,All,1
FADE_CHARA,C,M,1,0.3,1,OutQuad,1
TALK,18,"ほっほっほ。それでよいのじゃ。#nきみを呼んだのは、このわしじゃからな。"
EMO,R,M,-175,345,Surprise
SET_CHARA_IN,R,M,1,2,101011,4,1,1,0
TALK,2,"学院長……！　いつからそこに。"
SET_CHARA_IN,C,M,1,18,101012,1,1,1,0
TALK,18,"手を出してごらん。#n入学のしるしに、これを渡しておこう。"
PLAY_SE,,story_sparkle,0
SET_IMG,CutIn,story/common/tile,STILL
SCALE_IMG,CutIn,0,0.3,0.3,1,STILL,Linear,1
MOVE_IMG,CutIn,0,0,70,0,STILL,Linear,1
SCALE_IMG,CutIn,0.5,1,1,1,STILL,OutBack,1
CHANGE_TALKUI,4
TALK,0,"手のひらにのったのは、#n色のない、小さなひし形のタイルだった。"
FADE_IMG_ALPHA,CutIn,0.3,0,STILL,Linear,1
SET_IMG,CutIn,,STILL
CHANGE_TALKUI,0
SET_CHARA_IN,C,M,1,18,101012,10,1,1,0
TALK,18,"ひとつひとつの音は、小さなかけらにすぎん。#nそれをならべて一枚の絵にする者が、この学院には[ruby]要[/ruby=い]るのじゃ。"
SET_CHARA_IN,C,M,1,18,101014,11,1,1,0
TALK,18,"名づけて<color=#ff0060>「つなぎ手」</color>。#nよい耳をもつきみに、ぴったりの役目じゃよ。"
EMO,L,M,175,345,Sparkle
SET_CHARA_IN,L,M,1,1,101012,3,2,1,0
TALK,1,"すてき！　じゃあ、わたしの歌もつないでくれる？"
PLAY_SE,,story_school_bell,0
SET_CHARA_IN,R,M,1,2,101011,1,1,1,0
TALK,2,"[ruby]鐘[/ruby=かね]だ。話の続きは、教室でしよう。"
SET_CHARA_IN,L,M,1,1,101014,2,1,1,0
TALK,1,"行こう！　わたしたちの夜は、これからだよ！"
DELETE_DROP_CHERRY_EFFECT,C,F,1
END
