CHARA,1,1,"星見 ことは"
CHARA,2,2,"汐崎 奏多"
CHARA,12,12,"銀鏡 透"
CHARA,13,13,"宝生院 エリカ"
CHARA,15,15,"南雲 ナギ"
CHARA,16,16,"真砂 レオ"

SET_IMG,Back,story/common/bg/bg_02_108_n_01,STILL
PLAY_BGM,,bgm_story_11
PLAY_SE,,story_wind,1
TITLE,1,0,0.376
CHANGE_TALKUI,4
TALK,0,"雨上がりの屋上には、#nこぼれそうなほどの星が出ていた。"
STOP_SE,,story_wind
SET_CHARA_IN,L,M,1,15,101014,11,1,1,1
MOVE_CHARA,L,M,1,0,-500,0,0,Linear,1,0
MOVE_CHARA,L,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,L,M,1,0.3,1,OutQuad,1
CHANGE_TALKUI,0
TALK,15,"やっほ。そろそろ来ると思ってた。#n[ruby]南雲[/ruby=なぐも]ナギ。風まかせのサックス吹きだよ。"
SET_CHARA_IN,R,M,1,16,101013,2,1,1,1
MOVE_CHARA,R,M,1,0,500,0,0,Linear,1,0
MOVE_CHARA,R,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,R,M,1,0.3,1,OutQuad,1
EMO,R,M,-175,345,Joy
TALK,16,"おれは[ruby]真砂[/ruby=まさご]レオ！　よろしくな、相棒！#nへえ、そいつが例の楽譜かい？"
PLAY_VOICE,,vo_jp_g_13_5_1,0
PLAY_SE,,story_steps,0
WAIT,0.8
STOP_VOICE,,
SET_CHARA_IN,C,M,1,13,101013,8,1,1,1
ADJUST_CHARA_POSITION,All,All,1
FADE_CHARA,C,M,1,0.3,1,OutQuad,1
SCALE_CHARA,C,M,1,0.4,1.08,1.08,1,OutBack,0
TALK,13,"お待ちなさい！　その曲を一年生が？#nこの[ruby]宝生院[/ruby=ほうしょういん]エリカをさしおいて？"
SET_CHARA_IN,C,M,1,13,101012,2,1,1,0
TALK,13,"ならば<color=#ff0060>セッション</color>で勝負ですわ。#nわたくしの心を動かせたら、力を貸してさしあげます。"
SCALE_CHARA,C,M,1,0.3,1,1,1,OutQuad,1
SET_CHARA_FADEOUT,L,M,0.3,0,Linear
SET_CHARA_FADEOUT,C,M,0.3,0,Linear
SET_CHARA_FADEOUT,R,M,0.3,0,Linear
WAIT,0.35
ADJUST_CHARA_POSITION,All,All,1
SET_CHARA_IN,L,M,1,1,101012,5,1,1,1
FADE_CHARA,L,M,1,0.3,1,OutQuad,1
SET_CHARA_IN,R,M,1,2,101011,8,1,1,1
FADE_CHARA,R,M,1,0.3,1,OutQuad,1
TALK,1,"ど、どうしよう。#n学院いちばんの歌姫が相手だなんて……。"
SET_CHARA_IN,R,M,1,2,101011,1,1,1,0
TALK,2,"勝たなくていい。届けばいいんだ。#n……合図は、きみにまかせる。"
STOP_BGM,,,800
CHANGE_TALKUI,4
TALK,0,"風がやむのを待って、わたしは小さくうなずいた。"
PLAY_BGM,,bgm_story_15
SET_IMG,Back,story/common/stardust,EFFECT
MOVE_IMG,Back,6,0,12,0,EFFECT,OutSine,0
CHANGE_TALKUI,2
SET_CHARA_IN,L,M,1,1,101012,12,1,1,0
TALK,1,"♪　ひとりぼっちの　星くずも#n　　となりあえたら　星座になる"
CHANGE_TALKUI,4
TALK,0,"ギターが歌によりそい、サックスと手拍子が加わる。#n最後には、すきとおるソプラノまで重なっていた。"
FADE_IMG_ALPHA,Back,0.6,0,EFFECT,Linear,0
PLAY_SE,,story_applause,0
SET_CHARA_FADEOUT,L,M,0.3,0,Linear
SET_CHARA_FADEOUT,R,M,0.3,0,Linear
WAIT,0.35
SET_CHARA_IN,L,M,1,13,101012,5,4,1,1
FADE_CHARA,L,M,1,0.3,1,OutQuad,1
CHANGE_TALKUI,0
TALK,13,"うっ、ぐすっ……。#nな、泣いてなどいませんわ。星がまぶしかっただけです！"
SET_CHARA_IN,R,M,1,12,101012,10,1,1,1
MOVE_CHARA,R,M,1,0,500,0,0,Linear,1,0
MOVE_CHARA,R,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,R,M,1,0.3,1,OutQuad,1
TALK,12,"勝負あり、だね。#n歌いだした時点で、君の負けだよ、エリカ。"
SET_CHARA_IN,R,M,1,12,101012,1,1,1,0
TALK,12,"生徒会長の[ruby]銀鏡[/ruby=しろみ][ruby]透[/ruby=とおる]だ。#n僕たち三年生も、その曲に加えてもらえるかな。"
EMO,L,M,175,345,Love
SET_CHARA_IN,L,M,1,13,101013,7,2,1,0
TALK,13,"や、約束ですもの。しかたありませんわね。#nやるからには、最高の舞台にしますわよ！"
SET_CHARA_MOVEOUT,L,M,0.5,-1300,0,0,InBack
WAIT,0.6
SET_CHARA_IN,R,M,1,12,101012,3,1,1,0
TALK,12,"ふふ。さっそく発声練習に行ってしまった。"
CHANGE_TALKUI,4
TALK,0,"タイルに、金色の光がさした。#n色のないところは、あと少しだけ。"
END
